using Brindlecove.Game.Characters.Contacts;

namespace Brindlecove.Game.World.Hazards;

public sealed class BlackHoleSystem : EcsSystem
{
    protected override void Run()
    {
        foreach (var record in World.With<PhysicTriggerData>())
            TryCapture(record.Get<PhysicTriggerData>());

        foreach (var record in World.With<InBlackHoleData>())
            if (record.Get<InBlackHoleData>() is { Captive.IsValid: true } pull)
                Attract(pull);
            else
                record.Delete();
    }

    private void TryCapture(in PhysicTriggerData touch)
    {
        if (!touch.FirstEntity.TryRef<BlackHole>(out var hole) || !Captives.IsCatch(touch))
            return;

        var body = touch.Other.RB.SceneObject;
        if (touch.TriggerCollider.IsTrigger || !hole.Takes(body))
            return;

        World.AddNew(new InBlackHoleData(hole, touch.OtherEntity, body));

        // The player is never pulled in, so a driver need only be let out on the side away from the middle.
        Captives.Seize(touch.OtherEntity, body, Bounds.Around(hole.SceneObject.Position, Vector3.Zero));
    }

    private static void Attract(in InBlackHoleData pull)
    {
        var body = pull.Transform;
        var position = body.Position;
        body.LocalScale = Vector3.MoveTowards(body.LocalScale, pull.ScaleAt(position), Time.Delta);

        // A long stride along the orbit leads outwards, so in slow frames it would circle for ever.
        for (var left = Time.Delta; left > 0 && !pull.Swallows(position); left -= Time.Step)
            position += pull.VelocityAt(position) * MathF.Min(left, Time.Step);
        body.Position = position;

        if (pull.Swallows(position))
            EcsFactory.Vanish(pull.Captive);
    }

    /// <summary>One body on its way in. It has its own copy of the hole's numbers, and so goes on if the hole closes.</summary>
    private readonly struct InBlackHoleData(BlackHole hole, Entity captive, SceneObject body)
    {
        private readonly Vector3 _centerPoint = hole.SceneObject.Position;
        private readonly Vector3 _orbitNormal = hole.SceneObject.Up;
        private readonly Vector3 _initScale = body.LocalScale;
        private readonly float _attractionSpeed = hole.AttractionSpeed;
        private readonly float _orbitSpeed = hole.OrbitSpeed;
        private readonly float _removeRadiusSquared = Square(hole.RemoveRadius);
        private readonly float _orbitBand = Square(hole.OrbitRadius - hole.RemoveRadius);
        private readonly float _shrinkBand = Square(hole.Radius - hole.RemoveRadius);

        public Entity Captive { get; } = captive;
        public SceneObject Transform { get; } = body;

        public bool Swallows(Vector3 position) => Remoteness(position) <= 0;

        public Vector3 ScaleAt(Vector3 position) =>
            Vector3.Mix(Captives.MinScale, _initScale, float.Share(0, _shrinkBand, Remoteness(position)));

        public Vector3 VelocityAt(Vector3 position)
        {
            var (inwards, remoteness) = ((_centerPoint - position).Normalized, Remoteness(position));
            var swirl = remoteness < _orbitBand ? _orbitSpeed * remoteness / _orbitBand : 0;
            return inwards * _attractionSpeed + Vector3.Cross(inwards, _orbitNormal).Normalized * swirl;
        }

        private static float Square(float value) => value * value;

        /// <summary>In square metres, as the bands are.</summary>
        private float Remoteness(Vector3 position) =>
            Vector3.DistanceSquared(position, _centerPoint) - _removeRadiusSquared;
    }
}
