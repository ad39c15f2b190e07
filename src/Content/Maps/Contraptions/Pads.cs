using Brindlecove.Content.Art;
using Brindlecove.Content.Maps.Scenery;
using Brindlecove.Content.Sounds;
using Brindlecove.Engine.Audio;
using Brindlecove.Game.Progression.Rewards;
using Brindlecove.Game.World.Zones;
using static Brindlecove.Content.Art.Shapes;

namespace Brindlecove.Content.Maps.Contraptions;

/// <summary>Glowing discs that do something when they are stepped on, each under a sign that says what.</summary>
public static class Pads
{
    private const float Radius = 1.1f;

    extension(Scene scene)
    {
        /// <summary>The sign stands behind it, and faces the way of the spot.</summary>
        public TriggerZoneComponent AddPad(Spot spot, string sign, Color color, TriggerZoneComponent zone)
        {
            var pad = scene.Mark("Pad", spot).AsFixture();
            pad.Solid(
                Model.Of([
                    Drum(Radius + 0.2f, 0.14f, 0, 16).Paint(Palette.White),
                    Drum(Radius, 0.18f, 0, 16).Paint(color.Glowing),
                    Block(0.12f, 3.2f, 0.12f)
                        .On(Radius + 0.3f, 0, -Radius - 0.1f)
                        .MirrorX()
                        .Paint(Palette.Brown)
                        .Solid(),
                    Lettering.Board(sign, 0.3f, color.Darker(0.15f)).At(0, 3.1f, -Radius),
                ])
            );
            return scene.AddTriggerZone(Bounds.Around(spot.Position + Vector3.Up, new(Radius, 2, Radius)), zone);
        }

        /// <summary>Offers the trip each time that the player steps on it.</summary>
        public TriggerZoneComponent AddFerryStop(Spot spot, MapConfig destination)
        {
            var trip = new ChangeMap(destination);
            return scene.AddPad(
                spot,
                "FERRY TO " + destination.Title.ToUpperInvariant(),
                Palette.Blue,
                new TriggerZoneComponent { EnterCycle = true, OnEnterEvents = [Offer] }
            );

            void Offer()
            {
                SoundSource.PlayEverywhere(Jingles.Notice);
                ProxyReward.AddEvent(trip);
            }
        }
    }
}
