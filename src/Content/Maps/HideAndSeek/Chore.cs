using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Content.Screens;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Engine.Tweens;
using Brindlecove.Game.AI.Targeting;
using Brindlecove.Game.Characters.Interaction;
using Brindlecove.Game.UI.Waypoints;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.HideAndSeek;

/// <summary>Something to be done in a room. One part of it gives way to another when it is.</summary>
public sealed class Chore(string goal, SoundClip sound)
{
    private const float Seconds = 3;
    private const float Reach = 3.6f;
    private const float Height = 2.1f;

    private static readonly Model Plinth = new(() =>
        [
            Drum(0.85f, 0.12f, 0, 12).On(0, 0, 0).Paint(Palette.Slate),
            Tube(1.05f, 0.06f, wall: 0.09f, sides: 16).Paint(Palette.Yellow.Glowing),
        ]
    );

    /// <summary>About a metre wide and up to two high.</summary>
    public required Model Body { get; init; }

    /// <summary>What of the body a marker shows, where the whole is too tall and thin to read at the marker's size.</summary>
    public Model? Emblem { get; init; }

    public required Model Before { get; init; }
    public required Model After { get; init; }

    /// <summary>Where on the body the part that changes has its origin.</summary>
    public required Vector3 Pivot { get; init; }

    /// <summary>How the new part keeps moving: its pitch, yaw and roll at each share of a two-second round.</summary>
    public Func<float, Vector3> Motion { get; init; } = share => Vector3.Up * 360 * share;

    /// <summary>A room has several chores at once, so each marker shows the thing that it leads to, as it is when done.</summary>
    private Template Marker =>
        field ??= Markers.GoalAt(
            new Template(
                goal,
                done =>
                {
                    done.Show(Emblem ?? Body);
                    done.AddChild("After", Pivot, part => part.Show(After));
                }
            )
        );

    public void AddTo(Scene scene, Spot spot)
    {
        var chore = scene.Mark(goal, spot);
        chore.Show(Plinth);
        chore.Collide(Drum(0.6f, Height, 0, 8).On(0, 0, 0));
        chore.Add(new SphereCollider { Radius = Reach, IsTrigger = true });
        chore.AsFixture();

        var thing = chore.AddChild("Thing");
        thing.Show(Body);
        thing.Add<Outline>();
        var before = thing.AddChild("Before", Pivot, part => part.Show(Before));
        var after = thing.AddChild("After", Pivot, part => part.Show(After));
        after.SetActive(false);

        chore.Add(
            new InteractionObject
            {
                GoalDescription = goal,
                InteractionTime = Seconds,
                OnEndEvent = () => Finish(before, after),
            }
        );
        chore.Add(new Targetable { Side = BattleSide.None });
        chore.Add(new WaypointMarkerComponent { ViewPrefab = Marker, Offset = Vector3.Up * (Height + 0.7f) });
    }

    private void Finish(SceneObject before, SceneObject after)
    {
        before.SetActive(false);
        after.SetActive(true);
        after.LocalScale = Vector3.One * 0.3f;
        after.TweenScale(Vector3.One, 0.8f).Eased(Ease.Spring);
        after.TweenValue(0, 1, 2, share => after.LocalEuler = Motion(share)).Looped();
        FlourishEffects.Sparkle.PlayAt(after.Position);
        SoundSource.PlayAt(sound, after.Position);
    }
}
