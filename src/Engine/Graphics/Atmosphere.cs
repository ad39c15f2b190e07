namespace Brindlecove.Engine.Graphics;

/// <summary>Gives a scene its daylight. The one enabled last holds; without any it is noon.</summary>
public sealed class Atmosphere : Component
{
    public static Daylight Current
    {
        get
        {
            var daylight = Daylight.Noon;
            foreach (var atmosphere in Running<Atmosphere>.All)
                daylight = atmosphere.Daylight;
            return daylight;
        }
    }

    public Daylight Daylight { get; set; } = Daylight.Noon;

    protected override void OnEnabled() => Running<Atmosphere>.All.Add(this);

    protected override void OnDisabled() => Running<Atmosphere>.All.Remove(this);
}
