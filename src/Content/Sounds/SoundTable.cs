/*
 * Registers clips under their names and gives the game's audio settings access to them. Each field
 * calls Enter, which adds the clip to the shared Entries list and returns a key made from the same
 * name. Config then hands over that list, along with the keys for a few fixed events. The work is
 * done by the static initialisers, so the order of the fields matters.
 */
using Brindlecove.Engine.Audio;
using Brindlecove.Game.Core.Audio;

namespace Brindlecove.Content.Sounds;

/// <summary>The sounds that the rules ask for by name. Declaring one here enters it in the table.</summary>
public static class SoundTable
{
    /// <summary>
    /// This must stay the first field. Static initialisers run from top to bottom, so a sound
    /// declared above it would call Enter while the list is still null and the class would fail to
    /// initialise.
    /// </summary>
    private static readonly List<SoundData> Entries = [];

    /// <summary>
    /// The key's text is the clip's name, here "swap", and not the field's name. Renaming the field
    /// leaves the key alone; renaming the clip changes it.
    /// </summary>
    public static readonly SoundDataType WeaponSwap = Enter(HandlingSounds.Swap);
    public static readonly SoundDataType Collect = Enter(HandlingSounds.Collect);
    public static readonly SoundDataType Place = Enter(HandlingSounds.Place);
    public static readonly SoundDataType Lift = Enter(HandlingSounds.PickUp);
    public static readonly SoundDataType Delete = Enter(HandlingSounds.Delete);
    public static readonly SoundDataType Twang = Enter(GadgetSounds.Twang);
    public static readonly SoundDataType Stitch = Enter(GadgetSounds.Stitch);
    public static readonly SoundDataType Swing = Enter(HandlingSounds.Swing);
    public static readonly SoundDataType Kernels = Enter(PlaythingSounds.Kernels);
    public static readonly SoundDataType Wobble = Enter(PlaythingSounds.Wobble);
    public static readonly SoundDataType Toot = Enter(PlaythingSounds.Toot);
    public static readonly SoundDataType Flourish = Enter(PlaythingSounds.Flourish);
    public static readonly SoundDataType Gumball = Enter(PlaythingSounds.Gumball);
    public static readonly SoundDataType Scribble = Enter(PlaythingSounds.Scribble);
    public static readonly SoundDataType Zap = Enter(PlaythingSounds.Zap);
    public static readonly SoundDataType PlayerHurt = Enter(BodySounds.Hurt);
    public static readonly SoundDataType PlayerKnockOut = Enter(BodySounds.KnockOut);

    public static readonly SoundDataType WoodBreak = Enter(ImpactSounds.WoodBreak);
    public static readonly SoundDataType MetalBreak = Enter(ImpactSounds.MetalBreak);
    public static readonly SoundDataType StoneBreak = Enter(ImpactSounds.StoneBreak);
    public static readonly SoundDataType GlassBreak = Enter(ImpactSounds.GlassBreak);
    public static readonly SoundDataType PotteryBreak = Enter(ImpactSounds.PotteryBreak);
    public static readonly SoundDataType Splat = Enter(ImpactSounds.Splat);
    public static readonly SoundDataType Scraping = Enter(CreatureSounds.Scraping);
    public static readonly SoundDataType Pop = Enter(BlastSounds.Pop);
    public static readonly SoundDataType Implosion = Enter(HazardSounds.Implosion);
    public static readonly SoundDataType SmallBlast = Enter(BlastSounds.Small);
    public static readonly SoundDataType Blast = Enter(BlastSounds.Medium);
    public static readonly SoundDataType LargeBlast = Enter(BlastSounds.Large);

    /// <summary>
    /// Each read makes a new config, but all of them are given the same Entries list, not a copy.
    /// The initialisers have run by then, so the list holds every sound declared here.
    /// </summary>
    public static AudioConfig Config =>
        new()
        {
            WeaponSwapSoundDataType = WeaponSwap,
            PickUpCollectSoundDataType = Collect,
            ObjectPlaceSoundDataType = Place,
            PlayerGetDamageSoundDataType = PlayerHurt,
            PlayerDeathSoundDataType = PlayerKnockOut,
            SoundDatas = Entries,
        };

    /// <summary>
    /// Names must be unique among the clips entered, as nothing here checks for a repeat. The four
    /// footsteps, for example, would all get the key "footstep".
    /// </summary>
    private static SoundDataType Enter(SoundClip clip)
    {
        // Entry and key are made from the same clip.Name, so that the key can be matched to its
        // entry.
        Entries.Add(new SoundData(clip.Name, clip));
        return new SoundDataType(clip.Name);
    }
}
