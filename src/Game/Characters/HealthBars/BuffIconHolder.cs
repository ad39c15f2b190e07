using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Characters.HealthBars;

/// <summary>The timed effects on one target that share a picture.</summary>
/// <param name="TimeLeft">A share of the effect's time, the least among them.</param>
public readonly record struct ExternalEffectUIData(Texture? Icon, int Count, float TimeLeft);

public sealed class BuffIcon : Component
{
    public required Image Picture { get; init; }

    public required FilledGraphic Filler { get; init; }

    public required Label Count { get; init; }

    public Texture? Icon { get; private set; }

    public void Show(ExternalEffectUIData effect)
    {
        Icon = effect.Icon;
        Picture.SetTexture(Icon);
        Count.Text = effect.Count < 2 ? "" : effect.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Filler.Fill = 1 - effect.TimeLeft;
    }
}

/// <summary>A row with an icon for each picture among the timed effects on something.</summary>
public sealed class BuffIconHolder : Component
{
    private List<BuffIcon> _icons = [];
    private List<BuffIcon> _stale = [];

    public required BuffIcon IconPrefab { get; init; }

    public IReadOnlyList<BuffIcon> Icons => _icons;

    public void Setup(IReadOnlyList<ExternalEffectUIData> effects)
    {
        (_stale, _icons) = (_icons, _stale);
        for (var i = 0; i < effects.Count; i++)
        {
            _icons.Add(Reuse(effects[i].Icon) ?? IconPrefab.Spawn(SceneObject));
            _icons[i].Show(effects[i]);
        }

        foreach (var icon in _stale)
            icon.SceneObject.Destroy();
        _stale.Clear();
    }

    private BuffIcon? Reuse(Texture? picture)
    {
        foreach (var icon in _stale)
            if (icon.Icon == picture)
            {
                _stale.Remove(icon);
                return icon;
            }
        return null;
    }
}
