/*
 * Builds the horse's animation controller out of clips written in code. The Vehicle_Horse
 * parameters choose between grazing, riding and swimming, and MoveSpeed blends the two land states
 * from a still pose through trot to gallop. Jump, Rear and Buck play once and then hand over to
 * the riding blend. Each clip is a property that builds a new Clip when it is read, and the
 * strings inside it name the parts it moves, so they must match the names in the horse's model.
 */
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Tweens;
using Brindlecove.Game.World.Vehicles.Kinds;

namespace Brindlecove.Content.Vehicles;

internal static class HorseMoves
{
    /// <summary>
    /// Stomp and Kick are the clip names of Rear and Buck below. No condition in the controller
    /// enters either state, so they have to be started from outside it.
    /// </summary>
    public const string Stomp = "Stomp";
    public const string Kick = "Kick";
    public const float GallopSpeed = 16;
    public const float GallopSeconds = 0.48f;

    private const string Go = "Go";

    public static readonly AnimatorController Controller = new(m =>
    {
        // The flags only count when ChangeState fires, so set them before firing it. Each firing
        // fits just one of three cases: ashore without a rider, ashore with one, or swimming,
        // where IsMounted is not asked.
        var change = When.Trigger(Vehicle_Horse.ChangeState);
        var ashore = change & When.Off(Vehicle_Horse.IsSwim);
        // A MoveSpeed of 7 falls midway between the trot at 4 and the gallop at 10.
        m.Blend("Graze", Vehicle_Horse.MoveSpeed, (0, Graze), (4, Trot), (10, Gallop))
            .FromAny(ashore & When.Off(Vehicle_Horse.IsMounted), fade: 0.5f);
        m.Blend(Go, Vehicle_Horse.MoveSpeed, (0, Stand), (4, Trot), (10, Gallop))
            .FromAny(ashore & When.On(Vehicle_Horse.IsMounted), fade: 0.3f);
        m.State(Swim).FromAny(change & When.On(Vehicle_Horse.IsSwim));
        m.State(Jump).FromAny(When.Trigger(Vehicle_Horse.IsJump)).Then(Go);
        m.State(Rear).Then(Go);
        m.State(Buck).Then(Go);
    });

    private static Clip Graze =>
        Clip.Loop("Graze", 2.4f, c => c.Swing("Neck", 5, cycles: 2).Swing("Tail", roll: 22).At(0).Turn("Neck", 38));

    private static Clip Stand =>
        Clip.Loop("Stand", 1.6f, c => c.Swing("Neck", 3).Swing("Tail", roll: 16).Bob("Trunk", y: 0.01f));

    private static Clip Trot =>
        Clip.Loop("Trot", 0.6f, c => Paddle(c, 28).Bob("Trunk", y: 0.04f, cycles: 2).Swing("Neck", 4, cycles: 2));

    private static Clip Swim =>
        Clip.Loop("Swim", 0.9f, c => Paddle(c, 35).Bob("Trunk", y: 0.04f).At(0).Turn("Trunk", -10).Turn("Tail", 55));

    private static Clip Gallop =>
        Clip.Loop(
            "Gallop",
            GallopSeconds,
            c =>
            {
                // These held bends are the pose that the swings below play about. The fore shins
                // are bent by 38 and swing by 38, so they come straight without folding the wrong
                // way.
                c.At(0)
                    .TurnBoth("ForeShin", 38)
                    .TurnBoth("HindShin", 22)
                    .TurnBoth("Fore", -12)
                    .Turn("Tail", 55)
                    .Turn("Neck", 12);
                // The right legs trail the left by just 0.12, so each pair lands almost together
                // instead of taking turns as in Paddle. The hind swings are negative, so they run
                // against the forelegs.
                foreach (var (side, lag) in new[] { ("L", 0f), ("R", 0.12f) })
                {
                    c.Swing("Fore" + side, 48, lag: lag).Swing("ForeShin" + side, 38, lag: lag + 0.2f);
                    c.Swing("Hind" + side, -44, lag: lag - 0.08f).Swing("HindShin" + side, -24, lag: lag + 0.15f);
                }
                c.Swing("Trunk", 7, lag: -0.1f)
                    .Bob("Trunk", y: 0.1f, lag: 0.3f)
                    .Swing("Neck", -9, lag: 0.05f)
                    .Swing("Tail", 18, lag: 0.3f);
            }
        );

    private static Clip Jump =>
        Clip.Once(
            "Jump",
            1.25f,
            c =>
            {
                c.At(0.18f)
                    .Turn("Trunk", -22)
                    .TurnBoth("Fore", -65)
                    .TurnBoth("ForeShin", 105)
                    .TurnBoth("Hind", 50)
                    .Turn("Tail", 50);
                c.At(0.95f)
                    .Turn("Trunk", 14)
                    .TurnBoth("Fore", -40)
                    .TurnBoth("ForeShin", 10)
                    .TurnBoth("Hind", 35)
                    .Turn("Tail", 90);
                c.AtEnd().Rest();
            }
        );

    private static Clip Rear =>
        Clip.Once(
            Stomp,
            0.8f,
            c =>
            {
                c.At(0.32f)
                    .Turn("Trunk", -42)
                    .Move("Trunk", y: 0.36f, z: -0.2f)
                    .TurnBoth("Hind", 42)
                    .TurnBoth("Fore", -55)
                    .TurnBoth("ForeShin", 85)
                    .Turn("Neck", 10);
                // The blow lands here, as the forelegs come down, and not when the clip starts.
                // Moving this key moves the moment of the attack with it.
                c.At(0.46f, Ease.In)
                    .Turn("Trunk", 7)
                    .Move("Trunk", y: -0.1f)
                    .TurnBoth("Hind", -7)
                    .TurnBoth("Fore", -25)
                    .TurnBoth("ForeShin", 0)
                    .Turn("Neck", 25)
                    .Event(Vehicle_HorseAnimationHandler.Attack);
                c.AtEnd().Rest();
            }
        );

    private static Clip Buck =>
        Clip.Once(
            Kick,
            0.7f,
            c =>
            {
                c.At(0.16f)
                    .Turn("Trunk", 14)
                    .Move("Trunk", y: 0.1f)
                    .TurnBoth("Fore", -14)
                    .TurnBoth("Hind", -35)
                    .TurnBoth("HindShin", 80)
                    .Turn("Tail", 20);
                // The attack goes off as the hind shins snap from 80 to straight. The Hold that
                // follows keeps the legs out for a moment before they return to rest.
                c.At(0.28f, Ease.In)
                    .Turn("Trunk", 28)
                    .Move("Trunk", y: 0.24f)
                    .TurnBoth("Fore", -28)
                    .TurnBoth("Hind", 70)
                    .TurnBoth("HindShin", 0)
                    .Turn("Tail", 90)
                    .Event(Vehicle_HorseAnimationHandler.Attack);
                c.At(0.38f).Hold();
                c.AtEnd().Rest();
            }
        );

    /// <summary>Each foreleg goes with the hind leg across from it.</summary>
    private static ClipWriter Paddle(ClipWriter c, float degrees)
    {
        // The hind shins get half the bend of the fore ones: a trot of 28 gives 28 and 14.
        c.At(0).TurnBoth("ForeShin", degrees).TurnBoth("HindShin", degrees / 2);
        return c.Stride("Fore", degrees)
            .Stride("ForeShin", degrees, lag: 0.22f)
            .Stride("Hind", -degrees)
            .Stride("HindShin", -degrees / 2, lag: 0.22f);
    }
}
