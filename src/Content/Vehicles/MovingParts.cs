using Brindlecove.Engine.Effects;
using Brindlecove.Game.World.Vehicles.Kinds;

namespace Brindlecove.Content.Vehicles;

/// <summary>What moves on a vehicle for the eye alone.</summary>
internal static class MovingParts
{
    extension(SceneObject part)
    {
        public void EachFrame(Action act) => part.Add(new Repeating(act));

        /// <summary>Spins at about the degrees a second that are asked for, taking a moment to get there.</summary>
        public void Whirls(Vector3 axis, Func<float> wantedSpeed)
        {
            var speed = 0f;
            part.EachFrame(() =>
            {
                speed = float.MoveTowards(speed, wantedSpeed(), 900 * Time.Delta);
                if (speed != 0)
                    part.LocalRotation *= Quaternion.Around(axis, speed * Time.Delta);
            });
        }

        /// <summary>Tips this many degrees the way that the stick is pushed, without the view following.</summary>
        public void LeansInto(AFlyingVehicle flier, float pitch, float roll) =>
            part.EachFrame(() =>
                part.LocalEuler = new Vector3(flier.CurrentSpeed.Y * pitch, 0, -flier.CurrentSpeed.X * roll)
            );

        /// <summary>A flame that burns backwards for as long as the part is switched on.</summary>
        public void AddJet(Vector3 nozzle, float size, Gradient colors) =>
            part.AddChild("Jet", nozzle)
                .Add(
                    new ParticleEmitter
                    {
                        Look = ParticleLook.Flame,
                        Loops = true,
                        IsLocal = true,
                        Rate = 60,
                        Shape = EmitterShape.Cone(4) with { Euler = new Vector3(0, 180, 0) },
                        Speed = (size * 12, size * 16),
                        Size = (size * 0.8f, size),
                        SizeOverLife = Curve.Linear((0, 1), (1, 0)),
                        Lifetime = 0.22f,
                        ColorOverLife = colors,
                    }
                );
    }

    private sealed class Repeating(Action act) : Component
    {
        protected override void OnLateUpdate() => act();
    }
}
