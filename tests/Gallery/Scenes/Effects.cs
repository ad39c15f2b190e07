/*
 * Plays looping music and lasting effects, such as fire, smoke, a beam and a comet's trail, and
 * sets off a row of brief effects again and again. Build puts the lasting ones in place once and
 * adds a script that runs each frame. That script moves the comet and calls SetOff when a round
 * reaches its middle.
 */
using Brindlecove.Content.Effects;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Effects;

namespace Brindlecove.Gallery.Scenes;

/// <summary>The shared effects with their sounds, a beam and a trail, over the music.</summary>
internal sealed class Effects : Exhibit
{
    private const int FramesPerRound = 180;

    /// <summary>
    /// Each effect is paired with the sound played at the same place. SetOff takes positions from
    /// the order here, left to right.
    /// </summary>
    private static readonly (Template Effect, SoundClip Sound)[] Row =
    [
        (ImpactEffects.Sparks, ImpactSounds.Metal),
        (ImpactEffects.Dust, BodySounds.Land),
        (ImpactEffects.Splinters, ImpactSounds.WoodBreak),
        (ImpactEffects.Splash, BodySounds.Splash),
        (FlourishEffects.Poof, HandlingSounds.Delete),
        (FlourishEffects.Confetti, BlastSounds.Pop),
        (FlourishEffects.Sparkle, Jingles.Reward),
    ];

    protected override void Build(Scene scene)
    {
        AddGround(scene);
        AddCamera(scene, new Vector3(0, 3, -10), new Vector3(0, 2, 0));
        scene
            .Add("Music")
            .Add(
                new SoundSource
                {
                    Clip = Music.HarbourStroll,
                    Group = MixerGroup.Music,
                    Loops = true,
                    PlaysWhenEnabled = true,
                }
            );

        PlumeEffects.Fire.Spawn(new Vector3(-3, 0.1f, -3.5f));
        PlumeEffects.Smoke.Spawn(new Vector3(-11, 0, 6));
        FlourishEffects.Twinkle.Spawn(new Vector3(3, 0.7f, -3.5f));
        AddBeam(scene);
        var comet = scene
            .Add("Comet")
            .Add(
                new Trail
                {
                    Width = 0.3f,
                    WidthCurve = Sizing.Taper,
                    Color = Emitters.Cooling,
                }
            );

        EveryFrame(
            scene,
            () =>
            {
                // The position comes from the clock and isn't added up, so the comet keeps to its
                // closed path at any frame rate. One lap takes 2 * pi / 7, about 0.9 seconds.
                var (sin, cos) = MathF.SinCos(7 * Time.Now);
                comet.SceneObject.Position = new Vector3(8 + 1.5f * cos, 5.5f + sin, 2 + sin);
                // Goes off at frames 90, 270, 450 and so on. Rounds are counted in frames, not
                // seconds.
                if (Time.Frame % FramesPerRound == FramesPerRound / 2)
                    SetOff();
            }
        );
    }

    private static void AddBeam(Scene scene)
    {
        // Opacity is full in the middle of the texture and falls to zero at its edges, so the
        // repeats meet without a seam.
        var dashes = new PixelTexture(16, 16) { Repeats = true }.Paint(uv =>
            Color.White.WithAlpha(MathF.Sin(uv.X * MathF.PI) * MathF.Sin(uv.Y * MathF.PI))
        );
        var beam = new Line
        {
            Width = 0.2f,
            Color = Palette.Red,
            Noise = Ribbon.Luminous with { Texture = dashes },
            NoiseScale = new Vector2(10, 1),
            NoiseScroll = 4,
        };
        scene.Add("Beam").Add(beam).SetEnds(new Vector3(-8, 5, 0), new Vector3(-5, 8, 8));
    }

    private static void SetOff()
    {
        BlastEffects.Explosion.PlayAt(new Vector3(0, 0.5f, 9));
        SoundSource.PlayAt(BlastSounds.Medium, new Vector3(0, 0.5f, 9));
        foreach (var (i, (effect, sound)) in Row.Index())
        {
            // Length / 2 is a whole number, so seven entries stand evenly from -7.2 to 7.2. An
            // even number would leave the row off centre.
            var place = new Vector3(2.4f * (i - Row.Length / 2), 0.3f, 0);
            effect.PlayAt(place);
            SoundSource.PlayAt(sound, place);
        }
    }
}
