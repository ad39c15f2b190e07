using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Weapons.Hud;
using Brindlecove.Game.Weapons.Rig;

namespace Brindlecove.Content.Weapons;

/// <summary>
/// On a bullet of the player's. The bullet flies from the eye and may be gone within a frame, so what is seen of it is
/// a slower streak, which leaves the muzzle and follows it to wherever it lands.
/// </summary>
internal sealed class Tracer : Component, IContactListener
{
    /// <summary>How far ahead the streak heads until the bullet has moved.</summary>
    private const float FirstGuess = 15;

    private static readonly Gradient Heat = Gradient.Through(Emitters.WhiteHot, Palette.Yellow);

    private static readonly Template StreakTemplate = new(
        "Tracer",
        streak =>
            streak.Add(
                new Streak
                {
                    Line = streak.Add(new Line { Color = Heat, WidthCurve = Curve.Linear((0, 0.25f), (1, 1.3f)) }),
                }
            )
    );

    private Streak? _streak;

    public required float Width { get; init; }

    public void OnContact(Contact contact)
    {
        _streak?.Goal = contact.Point;
        _streak = null;
    }

    protected override void OnCreated()
    {
        var muzzle = PlayerWeapons.Holder?.WeaponDummy.FindInChildren<WeaponBehaviour>()?.Muzzle;
        _streak = StreakTemplate.Spawn((muzzle?.SceneObject ?? SceneObject).Position).Require<Streak>();
        _streak.Line.Width = Width;
        _streak.Goal = SceneObject.Position + SceneObject.Forward * FirstGuess;
    }

    protected override void OnUpdate() => _streak?.Goal = SceneObject.Position;

    private sealed class Streak : Component
    {
        private const float Speed = 110;
        private const float Length = 6;
        private const float Range = 120;

        private float _travelled;

        public required Line Line { get; init; }
        public Vector3 Goal { get; set; }

        protected override void OnLateUpdate()
        {
            var start = SceneObject.Position;
            var way = Goal - start;
            var distance = MathF.Min(way.Length(), Range);
            var tail = MathF.Max(_travelled - Length / 2, 0);
            var head = _travelled + Length / 2;
            Line.SetEnds(
                start + way.Normalized * MathF.Min(tail, distance),
                start + way.Normalized * MathF.Min(head, distance)
            );

            if (tail > distance)
                SceneObject.Destroy();
            else
                _travelled += Speed * Time.Delta;
        }
    }
}
