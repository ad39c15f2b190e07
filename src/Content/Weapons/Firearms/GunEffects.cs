/*
 * Supplies the muzzle flash, its light and the spent cases that a gun throws out, all as
 * templates. The flash is a stack of short-lived emitters that wait to be played, while the cases
 * are small physics bodies made by one shared recipe from a model.
 */
using Brindlecove.Content.Art;
using Brindlecove.Content.Effects;
using Brindlecove.Engine.Effects;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Weapons.Rig.Attachments;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Weapons.Firearms;

/// <summary>What comes out of a gun besides the bullet.</summary>
public static class GunEffects
{
    /// <summary>
    /// The red tube and the brass base meet at -0.017 and together run from -0.033 to 0.033, so the
    /// shell is centred on its origin. Casing relies on that, since its collider is given a size
    /// but no offset.
    /// </summary>
    public static readonly Model Shell = new(() =>
        Group(
                Drum(0.012f, 0.05f).At(0, 0.008f, 0).Paint(Palette.Red),
                Drum(0.013f, 0.016f).At(0, -0.025f, 0).Paint(Surfaces.Brass)
            )
            .AlongZ()
    );

    private static readonly Model Case = new(() =>
        Lathe([(0.008f, -0.018f), (0.008f, 0.01f), (0.0055f, 0.015f), (0.0055f, 0.02f)]).AlongZ().Paint(Surfaces.Brass)
    );

    /// <summary>
    /// Case and Shell are passed by value here, so both must be declared above these two fields;
    /// further down they would still be null.
    /// </summary>
    public static readonly Template SpentCase = Casing("Spent case", Case);
    public static readonly Template SpentShell = Casing("Spent shell", Shell);

    /// <summary>
    /// Its emitters do not play when enabled, so one flash can stay on the gun and be played again
    /// for each shot.
    /// </summary>
    public static readonly Template Flash = new(
        "Muzzle flash",
        flash =>
        {
            flash.Layer = Layers.FirstPerson;
            flash.Add(Flare(ParticleLook.Glow, size: 0.5f, Palette.Orange.WithAlpha(0.5f)));
            flash.Add(Flare(ParticleLook.Bang, size: 0.27f, Color.Mix(Palette.Orange, Palette.Yellow, 0.5f)));
            flash.Add(Flare(ParticleLook.Star, size: 0.24f, Emitters.WhiteHot));
            // The sparks outlive the flares, 0.1 seconds against 0.06, and fly 0.2 to 0.4 in that
            // time.
            flash.Add(
                new ParticleEmitter
                {
                    Look = ParticleLook.Streak,
                    Shape = EmitterShape.Cone(angle: 22),
                    Speed = (2, 4),
                    Size = 0.012f,
                    Lifetime = 0.1f,
                    Colors = [Emitters.WhiteHot],
                    IsLocal = true,
                    PlaysWhenEnabled = false,
                }
            );
        }
    );

    public static readonly Template FlashLight = new(
        "Muzzle light",
        light => light.Add(new PointLight { Range = 4, Intensity = 1.2f })
    );

    /// <summary>
    /// Each particle gets a size between three quarters and the whole of the one given, so 0.375 to
    /// 0.5 for the glow. With the random spin, that keeps repeated shots from looking the same.
    /// </summary>
    private static ParticleEmitter Flare(ParticleLook look, float size, Color color) =>
        new()
        {
            Look = look,
            Size = (size * 0.75f, size),
            SizeOverLife = Sizing.Steady,
            Spin = (0, 300),
            Lifetime = 0.06f,
            Colors = [color],
            IsLocal = true,
            PlaysWhenEnabled = false,
        };

    private static Template Casing(string name, Model model) =>
        new(
            name,
            casing =>
            {
                casing.Layer = Layers.Debris;
                casing.Show(model).CastsShadow = false;
                casing.Add(new Body { Mass = 0.02f, IsContinuous = true });
                // Taken from the model's bounds, so the collider fits whichever case is passed in.
                casing.Add(new BoxCollider { Size = model.Bounds.Size, Bounce = 0.3f });
                // Casing here is the component type, not this method of the same name.
                casing.Add<Casing>();
            }
        );
}
