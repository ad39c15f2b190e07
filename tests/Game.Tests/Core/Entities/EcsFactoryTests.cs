/*
 * Checks the life of entities tied to scene objects: registration, parent and child links,
 * destruction, and who may damage whom. Make and OnSide build the entities, and the tests then
 * call EcsFactory directly. Some effects must show at once and others after a frame, in which
 * GameObjectDestroySystem, the only system here, runs.
 */
using Brindlecove.Game.AI.Targeting;

namespace Brindlecove.Game.Tests.Core.Entities;

public sealed class EcsFactoryTests : IDisposable
{
    private readonly Playthrough _game = BareGame.Start(new GameObjectDestroySystem());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_component_added_later_joins_its_objects_entity_and_the_others_are_not_asked_again()
    {
        var thing = SceneObject.Create("Thing");
        var first = thing.Add<Counted>();
        var entity = EcsFactory.RegisterInEcs(thing, _game.World);

        // Registering a component added later must find the entity its object already has. The
        // count of 1 below shows that the components registered earlier are not initialised a
        // second time.
        var second = EcsFactory.RegisterInEcs(thing.Add<Targetable>(), _game.World);

        Assert.Equal(entity, second.EcsEntity);
        Assert.Same(second, entity.Ref<Targetable>());
        Assert.Same(thing, entity.SceneObject);
        Assert.Equal(1, first.Inits);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Destroying_a_parent_takes_every_descendant_with_it(bool withItsOwnObject)
    {
        var parent = Make();
        var child = Make(parent);
        Entity[] family = [parent, child, Make(child), Make(parent)];
        // Scene objects are collected beforehand, because the entities are no longer valid once
        // destroyed. The order is parent, child, grandchild, second child, and the expected list
        // below follows it: the flag spares only the parent's own object.
        var objects = family.Select(entity => entity.SceneObject).ToList();

        EcsFactory.Destroy(parent, withItsOwnObject);
        _game.Frames(1);

        Assert.DoesNotContain(family, entity => entity.IsValid);
        Assert.Equal([withItsOwnObject, true, true, true], objects.Select(each => each.IsDestroyed));
    }

    [Fact]
    public void A_parent_and_its_child_marked_in_the_same_frame_are_each_destroyed_once()
    {
        var parent = Make().Set<GameObjectDestroy>();
        // The child can be reached twice, through its parent and through its own mark. Only the
        // bystander may be left, and the second visit must do no harm.
        Make(parent).Set<GameObjectDestroy>();
        var bystander = Make();

        _game.Frames(1);

        Assert.Equal([bystander], _game.World.With<GameObjectComponent>().ToList());
    }

    [Fact]
    public void A_parent_is_one_only_until_its_last_child_has_gone()
    {
        var parent = Make();
        var (first, second) = (Make(parent), Make(parent));

        // No frame is run in this test, so HasChild has to be right as soon as each call returns.
        // It survives the first loss because the second child remains, and goes with that one.
        EcsFactory.Destroy(first);
        Assert.True(parent.Has<HasChild>());

        EcsFactory.Unparent(second);
        Assert.False(parent.Has<HasChild>());
        Assert.False(parent.Has<CheckHasChild>());
    }

    [Fact]
    public void An_orphan_is_reported_and_still_destroyed()
    {
        var parent = Make();
        var child = Make(parent);
        // Deleting the bare entity skips the walk through its children, so the child is left with
        // a link to a parent that no longer exists.
        parent.Delete();
        _game.Host.ExpectError($"DestroyRecurcive: Entity has missing parent! EntityId = {child.Id}");

        EcsFactory.Destroy(child);

        Assert.False(child.IsValid);
    }

    /// <summary>
    /// Equal sides never hurt each other, not even None and None, and the pair of player and allies
    /// is spared in both directions. Any other two different sides do, None included.
    /// </summary>
    [Theory]
    [InlineData(BattleSide.Player, BattleSide.Allies, false)]
    [InlineData(BattleSide.Allies, BattleSide.Player, false)]
    [InlineData(BattleSide.None, BattleSide.None, false)]
    [InlineData(BattleSide.Player, BattleSide.Dummies, true)]
    [InlineData(BattleSide.None, BattleSide.Enemies, true)]
    public void Only_different_sides_hurt_each_other_and_never_the_player_and_allies(
        BattleSide from,
        BattleSide to,
        bool hurts
    ) => Assert.Equal(hurts, EcsFactory.CanDamage(OnSide(from), OnSide(to)));

    [Fact]
    public void A_replaced_side_counts_and_a_thing_without_a_side_is_never_hurt()
    {
        // By its own side, Environment, the vehicle could be hurt by allies. That it cannot shows
        // that the replacement side is the one compared.
        var vehicle = OnSide(BattleSide.Environment).Set(new ReplaceTargetSide(BattleSide.Player));

        Assert.False(EcsFactory.CanDamage(BattleSide.Allies, vehicle));
        Assert.True(EcsFactory.CanDamage(BattleSide.Enemies, vehicle));
        Assert.False(EcsFactory.CanDamage(BattleSide.Enemies, Make()));
    }

    private Entity OnSide(BattleSide side) =>
        EcsFactory.CreateObject(new Template("Unit", unit => unit.Add(new Targetable { Side = side })), _game.World);

    /// <summary>
    /// The default entity is not valid, so Make() without an argument gives an entity without a
    /// parent.
    /// </summary>
    private Entity Make(Entity parent = default)
    {
        var entity = EcsFactory.RegisterInEcs(SceneObject.Create("Thing"), _game.World);
        if (parent.IsValid)
            EcsFactory.SetParent(entity, parent);
        return entity;
    }

    /// <summary>
    /// Counts how often it is initialised, which shows whether a later registration goes over old
    /// components again.
    /// </summary>
    private sealed class Counted : AEcsComponent
    {
        public int Inits { get; private set; }

        public override void InitEcs(Entity entity) => Inits++;
    }
}
