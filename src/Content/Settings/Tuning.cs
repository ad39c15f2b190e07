using Brindlecove.Content.Sounds;

namespace Brindlecove.Content.Settings;

/// <summary>Where the game departs from the defaults of its settings.</summary>
public static class Tuning
{
    public static GameSettings Settings() =>
        new()
        {
            MapsConfig = MapList.Config,
            AudioConfig = SoundTable.Config,
            InfinitySpriteName = "infinity",
        };
}
