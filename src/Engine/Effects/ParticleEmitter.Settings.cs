/*
 * Keeps an emitter's shareable settings and copies them on the first write. Getters read _settings
 * directly, while setters go through Own, since merely reading Own ends the sharing.
 */
namespace Brindlecove.Engine.Effects;

// The settings that the copies of one effect can share.
public sealed partial class ParticleEmitter
{
    private Settings Own
    {
        get
        {
            // The other sharer keeps its flag, so it too copies at its own first write.
            if (_sharesSettings)
                (_settings, _sharesSettings) = (_settings.Copy(), false);
            return _settings;
        }
    }

    private sealed class Settings
    {
        public int Burst;
        public float Delay;
        public float Duration;
        public bool Loops;
        public ParticleLook Look = ParticleLook.Puff;
        public EmitterShape Shape = EmitterShape.Sphere();
        public Between Lifetime = 1;
        public Between Speed;
        public Between Size = 0.2f;
        public Between Spin;
        public IReadOnlyList<Color> Colors = White;
        public Gradient ColorOverLife = Gradient.Plain;
        public Curve SizeOverLife = Sizing.Shrink;
        public float Gravity;
        public float Drag;
        public bool IsLocal;
        public bool StaysUpright;
        public int Limit = 256;

        /// <summary>
        /// The copy is shallow: both still hold the same Colors list and Look.
        /// </summary>
        public Settings Copy() => (Settings)MemberwiseClone();
    }
}
