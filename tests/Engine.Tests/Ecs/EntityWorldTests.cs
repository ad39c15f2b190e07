/*
 * Pins down the rules of the entity world: when entities live and die, what a walk or a filter
 * sees while components change, and how systems and events behave in a run. Most tests work on the
 * shared _world, while the randomised one makes a new world per sample and compares a filter with
 * a plain list. Small private components, events and a throwing system at the end serve as
 * material.
 */
using CsCheck;

namespace Brindlecove.Engine.Tests.Ecs;

public sealed class EntityWorldTests
{
    private readonly EntityWorld _world = new();

    [Fact]
    public void An_entity_dies_with_its_last_component_and_is_not_mistaken_for_the_heir_to_its_id()
    {
        var first = _world.AddNew(new Count(7)).Set<Tag>();
        first.Del<Tag>();
        Assert.True(first.IsValid);
        // Removes the last component, which ends the entity and frees its id for the heir.
        first.Del<Count>();

        var heir = _world.AddNew<Tag>();
        // These calls go through a stale handle with the heir's id. They must do nothing; if only
        // the id were compared, they would strip or delete the heir.
        first.Del<Tag>();
        first.Delete();

        Assert.Equal(first.Id, heir.Id);
        Assert.False(first.IsValid || first.Has<Tag>());
        Assert.True(heir.Has<Tag>());
        // The id's former owner held Count(7), so 0 shows that no old value is handed on.
        Assert.Equal(0, heir.GetOrCreate<Count>().Value);
        Assert.Throws<InvalidOperationException>(() => first.Set<Tag>());
    }

    [Fact]
    public void Destroying_a_world_ends_its_entities_and_no_others()
    {
        var (ours, theirs) = (_world.AddNew<Tag>(), new EntityWorld().AddNew<Tag>());

        _world.Destroy();

        Assert.False(ours.IsValid || default(Entity).IsValid || _world.With<Tag>().HasAny);
        Assert.True(theirs.IsValid);
    }

    [Fact]
    public void A_reference_to_a_component_outlasts_changes_to_the_others()
    {
        var (early, kept) = (_world.AddNew<Count>(), _world.AddNew<Count>());
        ref var count = ref kept.Get<Count>();

        // Deleting an earlier component and adding a thousand more would break the reference if
        // the store closed gaps by moving items or grew by copying them.
        early.Delete();
        for (var i = 0; i < 1000; i++)
            _world.AddNew<Count>();
        count.Value = 5;

        Assert.Equal(5, kept.Get<Count>().Value);
    }

    [Fact]
    public void A_walk_skips_what_left_and_leaves_newcomers_to_the_next_even_a_nested_one()
    {
        var entities = Enumerable.Range(0, 3).Select(value => _world.AddNew(new Count(value))).ToList();
        var (outer, inner) = (new List<int>(), new List<int>());

        foreach (var entity in _world.With<Count>())
        {
            outer.Add(entity.Get<Count>().Value);
            if (entity != entities[0])
                continue;
            // Done while the outer walk stands on the first entity. The outer walk must skip 1 and
            // not reach 3; the nested one starts after both changes and so sees 0, 2 and 3.
            entities[1].Delete();
            _world.AddNew(new Count(3));
            foreach (var other in _world.With<Count>())
                inner.Add(other.Get<Count>().Value);
        }

        Assert.Equal([0, 2], outer);
        Assert.Equal([0, 2, 3], inner);
    }

    [Fact]
    public void After_any_changes_a_filter_holds_just_its_matches_in_the_order_they_came() =>
        Gen.Select(Gen.Int[0, 4], Gen.Int[0, 9])
            .Array[0, 300]
            .Sample(
                changes =>
                {
                    var world = new EntityWorld();
                    var filter = world.With<Count>().Without<Tag>();
                    var entities = new Entity[10];
                    // The world is still empty, so this is just an empty list of the right type.
                    var expected = filter.ToList();
                    foreach (var (change, index) in changes)
                    {
                        // An unused slot holds default(Entity), which is not valid, so first use
                        // and reuse after death both create an entity here.
                        var entity = entities[index] = entities[index].IsValid ? entities[index] : world.NewEntity();
                        Apply(change, entity);
                        // Repeats the filter's rule on the list. An entity that stays a match
                        // keeps its place, while one that gains Tag and loses it again goes to the
                        // end. A dead entity has no components and so drops out.
                        if (!entity.Has<Count>() || entity.Has<Tag>())
                            expected.Remove(entity);
                        else if (!expected.Contains(entity))
                            expected.Add(entity);
                    }
                    Assert.Equal(expected, filter.ToList());
                },
                threads: 1
            );

    [Fact]
    public void A_system_that_throws_is_logged_and_the_clean_ups_after_it_still_run()
    {
        using var host = new HeadlessHost();
        host.ExpectError("Faulty: Boom");
        var events = new EventBus();
        var systems = new SystemList(_world, events).Add(new Faulty(), new CleanUp<Tag>(), new ClearEvents<Shot>());
        // Tag is its only component, so removing that ends the entity and makes IsValid false.
        var request = _world.AddNew<Tag>();
        events.Raise<Shot>();

        systems.Run();

        Assert.False(request.IsValid || events.Has<Shot>());
    }

    [Fact]
    public void A_bus_keeps_every_repeatable_event_and_only_the_latest_single_one()
    {
        var events = new EventBus();
        foreach (var value in new[] { 1, 2 })
        {
            events.Raise(new Shot(value));
            events.Raise(new Score(value));
        }

        Assert.Equal([new Shot(1), new Shot(2)], events.All<Shot>());
        Assert.True(events.TryGet<Score>(out var score) && score.Value == 2);
    }

    [Fact]
    public void A_steady_frame_of_requests_and_walks_allocates_nothing()
    {
        void Frame()
        {
            for (var i = 0; i < 50; i++)
                _world.AddNew(new Count(i)).Set<Tag>();
            foreach (var entity in _world.With<Count, Tag>())
                entity.Del<Tag>();
            // Takes the last component of all fifty, so they die and the next frame starts from an
            // empty world.
            _world.DelAll<Count>();
        }

        // Warm-up: storage grows to its full size here, before the measured frame.
        for (var i = 0; i < 10; i++)
            Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static void Apply(int change, Entity entity)
    {
        // The generator's numbers 0 to 4 index this array, so a new action also needs a wider
        // range there.
        Action[] changes =
        [
            () => entity.Set<Count>(),
            () => entity.Set<Tag>(),
            entity.Del<Count>,
            entity.Del<Tag>,
            entity.Delete,
        ];
        changes[change]();
    }

    private record struct Count(int Value);

    private struct Tag;

    private readonly record struct Shot(int Value) : IRepeatableEvent;

    private readonly record struct Score(int Value) : ISingleEvent;

    /// <summary>
    /// The expected log text, "Faulty: Boom", contains this class's name and message; renaming
    /// either breaks that test.
    /// </summary>
    private sealed class Faulty : EcsSystem
    {
        protected override void Run() => throw new InvalidOperationException("Boom");
    }
}
