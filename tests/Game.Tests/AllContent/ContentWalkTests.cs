/*
 * Walks through all the content that can be discovered and checks that it works, is listed and is
 * used. Templates come from ContentSearch and scenes from the game's definition, so the tests hold
 * no list of either. Templates are validated, spawned, run and destroyed; scenes are loaded and
 * validated, and their screens opened and closed. The remaining tests compare the catalogue with
 * its tabs and the kinds declared in the assemblies with those met in content. Searching reads
 * prototypes, so each search runs while a Playthrough is open.
 */
using System.Reflection;
using Brindlecove.Content;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.AI.Brains;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Conditions;
using Brindlecove.Game.Core.Locks;
using Brindlecove.Game.Progression.Quests;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.UI.Screens;
using Brindlecove.Game.Weapons.Detonators;
using Brindlecove.Game.Weapons.Model;
using Brindlecove.Game.Weapons.Rig;
using Brindlecove.Game.Weapons.Sustained;
using Brindlecove.Game.Weapons.Swinging;
using Brindlecove.Game.Weapons.TimedEffects;
using Brindlecove.Game.World.Vehicles;
using Brindlecove.Game.World.Vehicles.Weapons;

namespace Brindlecove.Game.Tests.AllContent;

/// <summary>New content is covered without being named here. Any error that it logs fails the walk.</summary>
public sealed class ContentWalkTests
{
    private static readonly Vector3 FarFromThePlayer = new(60, 0.5f, 60);
    /// <summary>
    /// The screen's type is known only at run time, so the generic Get is fetched once here and
    /// closed over each type when needed.
    /// </summary>
    private static readonly MethodInfo OpenScreen = typeof(UIMain).GetMethod(nameof(UIMain.Get))!;

    public static TheoryData<string> SceneNames => [.. BrindlecoveGame.Define().Scenes.Select(scene => scene.Name)];

    [Fact]
    public void Every_template_is_valid_and_can_be_spawned_run_and_destroyed()
    {
        using var game = Playthrough.OnFlatMap();
        var templates = ContentSearch.Templates();

        Assert.NotEmpty(templates);
        // One game serves all the templates, so each must clear itself away before the next.
        // Assert.All carries on past a failure and reports every template that fails.
        Assert.All(templates, template => LiveAndDie(game, template));
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_scene_loads_is_valid_and_runs(string name)
    {
        using var game = Playthrough.Start(new MapConfig { SceneName = name, Title = name });

        // Inactive parts are included, because a scene may switch them on only later in play.
        Assert.All(
            Stage.FindAll<IValidate>(includeInactive: true),
            part => AssertValid(part, IValidate.Mode.SceneObject)
        );
        game.Wait(0.5f);
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_screen_of_a_scene_opens_and_closes_through_its_screen_manager(string name)
    {
        using var game = Playthrough.Start(new MapConfig { SceneName = name, Title = name });
        // Some scenes hold no screens of their own.
        if (UIMain.Instance is not { } screens)
            return;

        foreach (var template in screens.All)
        {
            // The prototype tells which component type to ask for, so the screen is opened by
            // type, the way Get expects.
            var kind = template.Read<UIComponent>().GetType();
            var screen = (UIComponent)OpenScreen.MakeGenericMethod(kind).Invoke(screens, null)!;
            screen.Show();
            game.Wait(1);
            // One that the rules keep open only at certain times, such as the respawn screen, has closed by now.
            if (screen.Exists())
                screen.Hide();
            game.Wait(1);

            Assert.False(screen.Exists(), kind.Name);
        }
    }

    [Fact]
    public void The_spawn_menu_lists_every_entry_once_and_has_a_tab_for_it()
    {
        using var game = Playthrough.OnFlatMap();
        var catalogue = Facade.Settings.ContentsConfig;
        // Flattens the tabs into pairs of top tag and side tag. An entry has to match a whole
        // pair: a side tag that exists only under another top tag does not count.
        var tabs = catalogue.TagOrder.SelectMany(tab => tab.SideTags, (tab, side) => (tab.TopTag, side)).ToList();
        var ids = catalogue.AllObjects.Select(entry => entry.Id).ToList();
        var made = ContentSearch.Templates().SelectMany(template => template.Prototype.FindAll<ContentComponent>());

        Assert.Distinct(ids);
        // Catches a template that carries a ContentComponent but was left out of the catalogue.
        // The reverse, an entry without a template, is not checked here.
        Assert.All(made, entry => Assert.Contains(entry.Id, ids));
        Assert.All(catalogue.AllObjects, entry => Assert.Contains((entry.Tag1, entry.Tag2), tabs));
    }

    /// <summary>The families of kinds that content picks from. A weapon kind without a family is its own row.</summary>
    public static TheoryData<Type> KindFamilies =>
        [
            typeof(RewardData),
            typeof(ShootingWeapon<>),
            typeof(SustainedWeapon<>),
            typeof(WeaponBehaviour),
            typeof(Melee),
            typeof(Detonator),
            typeof(AVehicleWeapon),
            typeof(Vehicle),
            typeof(BehaviourData),
            typeof(QuestGoal),
            typeof(AExternalEffectData),
            typeof(LockData),
            typeof(Condition),
        ];

    [Theory]
    [MemberData(nameof(KindFamilies))]
    public void Every_kind_is_used_by_something_in_the_game(Type family)
    {
        // Abstract types and open generics are left out because no object can have exactly such a
        // type.
        var kinds = typeof(AGame)
            .Assembly.GetTypes()
            .Concat(typeof(BrindlecoveGame).Assembly.GetTypes())
            .Where(type => !type.IsAbstract && !type.ContainsGenericParameters && IsOf(type, family) && !IsSpare(type))
            .ToHashSet();

        // Without this, a family that matches no type at all would pass as fully used.
        Assert.NotEmpty(kinds);
        // Types are compared exactly, so using a subclass does not count as using its concrete
        // base. What is left over is unused, and its names appear in the failure.
        kinds.ExceptWith(UsedKinds.Value);
        Assert.Empty(kinds.Select(kind => kind.Name));
    }

    /// <summary>Searched once for all families, since it loads every scene.</summary>
    private static readonly Lazy<HashSet<Type>> UsedKinds = new(() =>
    {
        // Content held in statics and assets is searched first on a flat map, then what each scene
        // builds while loading. Each game is disposed before the next starts. Lazy keeps an
        // exception as it keeps a result, so one scene that fails to load fails the rows of all
        // families.
        var used = new HashSet<Type>();
        using (Playthrough.OnFlatMap())
            used.UnionWith(ContentSearch.Held().Select(thing => thing.GetType()));
        foreach (var scene in BrindlecoveGame.Define().Scenes)
        {
            using var game = Playthrough.Start(new MapConfig { SceneName = scene.Name, Title = scene.Name });
            used.UnionWith(ContentSearch.InLoadedScenes().Select(thing => thing.GetType()));
        }
        return used;
    });

    /// <summary>A spare folder holds what is kept on purpose for a later use.</summary>
    private static bool IsSpare(Type type) => type.Namespace?.EndsWith(".Spare", StringComparison.Ordinal) == true;

    private static bool IsOf(Type type, Type family)
    {
        // Climbs the base classes and compares both the type itself and its generic definition, so
        // a class derived from a closed ShootingWeapon<> is matched by the open one. Interfaces
        // are not visited, so a family has to be a class.
        for (var each = type; each is not null; each = each.BaseType)
            if (each == family || each.IsGenericType && each.GetGenericTypeDefinition() == family)
                return true;
        return false;
    }

    /// <summary>
    /// Takes one template through its whole life: validate the prototype, spawn a copy, register it
    /// with the ECS, run a few frames, ask for its destruction and check that it is gone.
    /// </summary>
    private static void LiveAndDie(Playthrough game, Template template)
    {
        foreach (var part in template.Prototype.FindAllInChildren<IValidate>(includeInactive: true))
            AssertValid(part, IValidate.Mode.Template);

        // A widget without a canvas of its own needs one above it, so it goes under the popup
        // holder; the rest is placed in the world, away from the player.
        var copy = IsPartOfAScreen(template.Prototype)
            ? template.Spawn(Stage.Find<UIMain>()?.UIHolderPopup)
            : template.Spawn(FarFromThePlayer);
        var entity = EcsFactory.RegisterInEcs(copy, game.World);
        EcsFactory.RegisterAll(copy.FindAllInChildren<AEcsComponent>(), game.World);
        game.Frames(3);

        // What was registered below the root would be left without its object.
        foreach (var part in copy.FindAllInChildren<AEcsComponent>(includeInactive: true))
            if (part.EcsEntity.IsValid)
                part.EcsEntity.Set<GameObjectDestroy>();
        // The root's entity may never have been valid or may have ended during the frames above,
        // hence the check before it is marked.
        if (entity.IsValid)
            entity.Set<GameObjectDestroy>();
        // Setting GameObjectDestroy is only a request, and the object goes when the game's systems
        // next run.
        game.Frames(2);

        Assert.False(copy.Exists());
    }

    /// <summary>
    /// Having either kind of canvas means that the template can be drawn on its own in the world.
    /// </summary>
    private static bool IsPartOfAScreen(SceneObject root) =>
        root.Find<Widget>() is not null && root.Find<Canvas>() is null && root.Find<WorldCanvas>() is null;

    private static void AssertValid(IValidate part, IValidate.Mode mode) =>
        Assert.True(part.Validate($"{part}:", mode), $"{part}");
}
