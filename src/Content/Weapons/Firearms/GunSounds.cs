/*
 * Synthesises the gunshots from one recipe, and the sounds of handling from short clicks, scrapes
 * and knocks. A gun's Build gives its shot to the muzzle, while Handling makes the table of its
 * other sounds, keyed by SoundType. Signals are laid out in seconds from the start of a movement,
 * with delays taken from the constants that key the animation, so a changed moment there moves the
 * sound with it.
 */
using Brindlecove.Engine.Audio;
using Brindlecove.Engine.Audio.Synthesis;
using Brindlecove.Game.Weapons.Rig.Sounds;
using static Brindlecove.Content.Sounds.Instruments;
using static Brindlecove.Engine.Audio.Synthesis.Clips;
using static Brindlecove.Engine.Audio.Synthesis.Synth;

namespace Brindlecove.Content.Weapons.Firearms;

/// <summary>The guns' voices. What the hands do is timed to <see cref="GunMoves"/>.</summary>
public static class GunSounds
{
    public static readonly SoundClip PistolShot = Clip(
        "pistol shot",
        0.8f,
        Shot(pitch: 125, seconds: 0.2f, crack: 3000)
    );
    public static readonly SoundClip RifleShot = Clip(
        "rifle shot",
        0.75f,
        Shot(pitch: 95, seconds: 0.16f, crack: 2200)
    );
    public static readonly SoundClip ShotgunShot = Clip(
        "shotgun shot",
        0.92f,
        Shot(pitch: 58, seconds: 0.45f, crack: 1300)
    );
    public static readonly SoundClip LongRifleShot = Clip(
        "long rifle shot",
        0.92f,
        Shot(pitch: 72, seconds: 0.4f, crack: 3600).Echo(0.23f, 0.25f)
    );

    public static readonly SoundClip Holster = Clip("holster", 0.25f, Whoosh((1500, 500), 0.18f));
    public static readonly SoundClip Draw = Clip(
        "draw",
        0.35f,
        Whoosh((500, 1600), 0.2f) + Click(900).After(0.22f) * 0.6f
    );
    public static readonly SoundClip DryFire = Clip("dry fire", 0.4f, Click(1500));
    public static readonly SoundClip Rattle = Clip(
        "rattle",
        0.3f,
        Whoosh((600, 1100), 0.16f) + Click(700).After(0.15f) * 0.5f
    );
    /// <summary>
    /// The knock comes 0.07 s into the sound, so the whole starts 0.07 s early and the shell
    /// strikes home at Pushed.
    /// </summary>
    public static readonly SoundClip Shell = Clip(
        "shell",
        0.45f,
        (Scrape(1300, 0.08f) + (Knock(380) + Click(950) * 0.5f).After(0.07f)).After(ShellMoves.Pushed - 0.07f)
    );

    /// <summary>All but the shot, for a gun whose metal rings at about this pitch.</summary>
    public static Dictionary<SoundType, GunSound> Handling(float pitch, bool takesShells = false)
    {
        var cycle = Cycle(pitch);
        var sounds = new Dictionary<SoundType, GunSound>
        {
            [SoundType.Holster] = Heard(Holster),
            [SoundType.Unholster] = Heard(Draw),
            [SoundType.FireEmpty] = Heard(DryFire),
            [SoundType.BoltAction] = Heard(Clip("cycle", 0.55f, cycle)),
        };
        // The two ways of loading fill different keys, so takesShells must agree with the moves
        // that the gun uses.
        if (takesShells)
        {
            sounds[SoundType.ReloadOpen] = sounds[SoundType.ReloadClose] = Heard(Rattle);
            sounds[SoundType.ReloadInsert] = Heard(Shell);
        }
        else
        {
            sounds[SoundType.Reload] = Heard(Clip("reload", 0.55f, Swap(pitch)));
            // The action is worked after the swap, so the cycle's click, 0.3 s into it, falls at
            // 1.15 + 0.3 = 1.45 s.
            sounds[SoundType.ReloadEmpty] = Heard(
                Clip("empty reload", 0.55f, Swap(pitch) + cycle.After(MagazineMoves.Swapped))
            );
        }
        return sounds;
    }

    public static GunSound Heard(SoundClip clip) => new(clip, Volume: 0.8f);

    /// <summary>
    /// The filter on the noise falls to nine times the pitch, so a deeper gun ends duller: 1125 for
    /// the pistol, 522 for the shotgun.
    /// </summary>
    private static Signal Shot(float pitch, float seconds, float crack) =>
        (
            Thump(pitch, seconds * 0.7f) * 1.3f
            + Noise(seconds).LowPass(Sweep.Drop(8000, pitch * 9)).Decay(0.001f, 5) * 2.6f
            + Tap(crack, 0.035f) * 3
        )
            .Drive(2.2f)
            .Reverb(seconds * 1.8f);

    private static Signal Click(float pitch) => Clang(pitch, 0.05f);

    private static Signal Scrape(float pitch, float seconds) => Whoosh((pitch, pitch * 1.7f), seconds) * 1.2f;

    /// <summary>
    /// The second scrape starts at 0.97 s, so that its 0.08 s end in the knock at Seated.
    /// </summary>
    private static Signal Swap(float pitch) =>
        (Click(pitch * 1.4f) * 0.6f + Scrape(pitch * 1.5f, 0.12f)).After(MagazineMoves.Released)
        + Scrape(pitch * 2, 0.08f).After(MagazineMoves.Seated - 0.08f)
        + (Knock(pitch / 2) + Click(pitch)).After(MagazineMoves.Seated);

    /// <summary>
    /// Starts with the hand's movement, not with the shot; the bolt's state puts it off by
    /// BoltDelay. The scrape runs from 0.18 s into the click at 0.3 s.
    /// </summary>
    private static Signal Cycle(float pitch) =>
        Scrape(pitch * 2, 0.12f).After(GunMoves.CycleOpen - 0.12f)
        + Click(pitch * 1.2f).After(GunMoves.CycleOpen) * 0.8f
        + (Clang(pitch * 0.9f, 0.09f) + Knock(pitch / 2.5f)).After(GunMoves.CycleShut);
}
