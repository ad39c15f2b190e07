using Brindlecove.Content.Art;
using Brindlecove.Content.Maps;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Content.PickUps;
using Brindlecove.Engine.Graphics;
using Brindlecove.Game.Core.Conditions;
using Brindlecove.Game.Modes.Tutorial;
using Brindlecove.Game.Modes.Tutorial.Actions;
using Brindlecove.Game.Modes.Tutorial.Hints;
using Brindlecove.Game.Modes.Tutorial.Hud;
using Brindlecove.Game.UI.Rewards;
using Brindlecove.Game.Weapons.Model;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Modes.Tutorial;

/// <summary>What the levels have in common.</summary>
internal static class TeachingAids
{
    public const float TargetRadius = 2.2f;
    public const float TargetHeight = 0.16f;

    public static RewardViewData Prize(WeaponConfig weapon) => new(weapon.Sprite, weapon.Title);

    public static RewardViewData Prize(Template thing) => new(Snapshot.Of(thing), thing.Name);

    /// <summary>A hand points at it, so far above its origin, for as long as the condition holds.</summary>
    public static SceneObject PointedAt(this SceneObject thing, float height, Condition? condition = null)
    {
        thing.Add(new HintHolder { Point = thing.AddChild("Hint", Vector3.Up * height), ShowCondition = condition });
        return thing;
    }

    /// <summary>A hand points at the control to use while the player looks at it, for as long as the condition holds.</summary>
    public static SceneObject AimedAt(this SceneObject thing, Condition? condition = null) =>
        thing.Add(new TutorialAimComponent { ShowCondition = condition }).SceneObject;

    /// <summary>Both hands, over the thing and at the control, for as long as the condition holds.</summary>
    public static SceneObject Marked(this SceneObject thing, float height, Condition? condition = null) =>
        thing.AimedAt(condition).PointedAt(height, condition);

    /// <summary>A pick-up that is hard to miss: passing near it will do, and so will sailing over it.</summary>
    public static SceneObject AddGift(this Scene scene, Goody goody, Vector3 place) =>
        scene.AddPickUp(goody, place).SceneObject.MakeTrigger(new Plot(-1.4f, -0.5f, 1.4f, 0.5f).Volume(0, 8));

    /// <summary>Reloading the level shows the pick-up again, but it pays only once.</summary>
    public static Goody PaidOnce(Goody goody) =>
        goody with
        {
            Rewards = [.. goody.Rewards.Select(reward => new PaidOncePerLevel(reward))],
        };

    /// <summary>
    /// A low round stage, which takes whatever is put on it or on its rim. A raised rim turns a thing aimed at its
    /// foot back onto the grass, so such a stage also takes what is set down against the rim from outside.
    /// </summary>
    public static SpecificPlaceTarget AddPlaceTarget(
        this Scene scene,
        string name,
        Vector3 place,
        Model model,
        bool isRaisedRim = false
    )
    {
        var stage = scene.Add(name, place);
        stage.Solid(model);
        var reach = TargetRadius + (isRaisedRim ? 1 : 0.6f);
        return stage.AsFixture().Add(new SpecificPlaceTarget { MaxPlaceDistance = reach });
    }

    public static Shape Disc(float radius, float height, Surface surface) =>
        Drum(radius, height, bevel: 0, sides: 28).On(0, 0, 0).Paint(surface);
}

/// <summary>A condition that is written in place.</summary>
internal sealed class Whenever(Func<bool> holds) : Condition
{
    public override bool IsDone() => holds();
}
