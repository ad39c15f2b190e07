using Brindlecove.Content.Creatures;
using Brindlecove.Content.Effects;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;

namespace Brindlecove.Content.Buffs;

/// <summary>The knight who is summoned to the player's side.</summary>
internal static class Escort
{
    public static readonly Template Template = Walkers.Fighter.Variant("Escort", knight => knight.Add<Entrance>());

    /// <summary>He is summoned to the very place where the player stands, and so steps out in front if there is room.</summary>
    private sealed class Entrance : Component
    {
        private const float Distance = 2.6f;
        private const float Girth = 0.6f;

        protected override void OnCreated()
        {
            var way = new Ray(SceneObject.Position, Camera.Main?.SceneObject.Forward.Flat ?? Vector3.Forward);
            var isBlocked = Casts.Ray(way, Distance + Girth, LayerMask.Of(Layers.Default, Layers.Ground), out var wall);
            SceneObject.Position = way.PointAt(isBlocked ? wall.Distance - Girth : Distance);
            FlourishEffects.Poof.PlayAt(SceneObject.Position + Vector3.Up / 2);
        }
    }
}
