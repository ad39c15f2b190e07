using Brindlecove.Content.Effects;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Audio;
using Brindlecove.Game.Core.Audio;

namespace Brindlecove.Content.Props;

/// <summary>What a prop is made of, as far as it can be heard when it lands, and seen and heard when it breaks.</summary>
public sealed record Stuff(SoundClip Knock, SoundDataType BreakSound, Template BreakEffect)
{
    public static readonly Stuff Wood = new(ImpactSounds.Wood, SoundTable.WoodBreak, ImpactEffects.Splinters);
    public static readonly Stuff Metal = new(ImpactSounds.Metal, SoundTable.MetalBreak, ImpactEffects.Scrap);
    public static readonly Stuff Stone = new(ImpactSounds.Stone, SoundTable.StoneBreak, ImpactEffects.Rubble);
    public static readonly Stuff Soft = new(ImpactSounds.Soft, SoundTable.Pop, FlourishEffects.Poof);
    public static readonly Stuff Glass = new(ImpactSounds.Glass, SoundTable.GlassBreak, ImpactEffects.GlassShards);
    public static readonly Stuff Pottery = new(ImpactSounds.Glass, SoundTable.PotteryBreak, ImpactEffects.Potsherds);
    public static readonly Stuff Fruit = new(ImpactSounds.Soft, SoundTable.Splat, ImpactEffects.Pulp);
}
