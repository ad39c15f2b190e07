using Brindlecove.Engine.Audio;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Core.Audio;

/// <summary>Names a <see cref="SoundData"/> by its id. The empty one is silence.</summary>
public sealed record SoundDataType(string Value = "") : EnumValue(Value);

public sealed record SoundData(string Id, SoundClip Clip)
{
    public AudioSettings Settings { get; init; } = AudioSettings.Usual;
}

/// <summary>The table of named sounds, and which of them the shared rules play.</summary>
public sealed record AudioConfig
{
    public Mixer Mixer { get; init; } = Mixer.Main;
    public MixerGroup SoundGroup { get; init; } = MixerGroup.Sounds;

    /// <summary>Has a <see cref="Sound"/> on its root.</summary>
    public Template SoundPrefab { get; init; } = Sound.Plain;

    public SoundDataType WeaponSwapSoundDataType { get; init; } = new();
    public SoundDataType PickUpCollectSoundDataType { get; init; } = new();
    public SoundDataType ObjectPlaceSoundDataType { get; init; } = new();
    public SoundDataType PlayerGetDamageSoundDataType { get; init; } = new();
    public SoundDataType PlayerDeathSoundDataType { get; init; } = new();

    public IReadOnlyList<SoundData> SoundDatas { get; init; } = [];

    public SoundData? GetSoundData(SoundDataType? type) =>
        type is { Empty: false } ? SoundDatas.FirstOrDefault(sound => sound.Id == type.Value) : null;
}
