using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Characters.HealthBars;

namespace Brindlecove.Game.Characters.Damage;

/// <summary>Hit points. Only a damage request kills: setting the value to nothing does not.</summary>
public sealed class Health : AEcsComponent<Health>
{
    private float _maxHp = 10;
    private FilledGraphic? _currentHpImage;
    private Label? _currentHpText;

    public event Action? Updated;
    public event Action? OnDie;

    /// <summary>Cut to a whole number at registration.</summary>
    public float MaxHp
    {
        get => _maxHp;
        init => _maxHp = value;
    }

    public HealthBar? HpBar { get; set; }

    public float CurrentHp { get; private set; }
    public bool IsDied { get; private set; }
    public bool IsFullHp => CurrentHp == MaxHp;

    public override void InitEcs(Entity entity)
    {
        base.InitEcs(entity);
        Init((int)MaxHp);
    }

    public override bool Validate(string prefix, IValidate.Mode mode) =>
        IValidate.Holds(MaxHp > 0, prefix, " Health = 0");

    public void Init(int maxHp)
    {
        CurrentHp = _maxHp = maxHp;
        UpdateHpLine();
    }

    public float GetCurrentHealthPercent() => MaxHp > 0 ? CurrentHp / MaxHp : 0;

    /// <summary>Does not clamp. The dead take no notice.</summary>
    public void SetValue(float newValue)
    {
        if (IsDied)
            return;

        var hasChanged = newValue != CurrentHp;
        CurrentHp = newValue;
        if (hasChanged)
            Updated?.Invoke();
        UpdateHpLine();
    }

    public void SetMaxHp(float newMaxHp)
    {
        if (newMaxHp == MaxHp)
            return;

        (_maxHp, CurrentHp) = (newMaxHp, MathF.Min(newMaxHp, CurrentHp));
        Updated?.Invoke();
        UpdateHpLine();
    }

    public void Respawn()
    {
        IsDied = false;
        SetValue(MaxHp);
    }

    public void Die()
    {
        IsDied = true;
        OnDie?.Invoke();
    }

    public void SetView(FilledGraphic image)
    {
        _currentHpImage = image;
        UpdateHpLine();
    }

    /// <summary>The text is first written at the next change, or when an image is bound.</summary>
    public void SetView(Label text) => _currentHpText = text;

    public void SetExternalEffectInfo(IReadOnlyList<ExternalEffectUIData> effects) =>
        HpBar?.SetExternalEffectInfo(effects);

    internal void ChangeBy(float amount) => SetValue(MathF.Max(MathF.Min(CurrentHp + amount, MaxHp), 0));

    private void UpdateHpLine()
    {
        if (_currentHpImage.Exists())
            _currentHpImage.Fill = GetCurrentHealthPercent();
        if (HpBar.Exists())
            HpBar.Value = GetCurrentHealthPercent();
        if (_currentHpText.Exists())
            _currentHpText.Text = $"{(int)MathF.Ceiling(CurrentHp)}/{(int)MaxHp}";
    }
}
