/*
 * Builds the animation clips for a two-legged figure's fighting, resting and working, as timed key
 * poses over named limbs. Small pose functions such as Aiming and Braced are shared between clips,
 * so a change to one shows in several. The attack clips all answer to Cues.Attack, and the others
 * to the cue a mind's behaviour names as its trigger. Within an attack, events carry the timing to
 * the game: a cry and one or more strikes, then an end mark in those that play once. Keys are in
 * seconds from the start of the clip.
 */
using Brindlecove.Engine.Animation;
using Brindlecove.Engine.Tweens;

namespace Brindlecove.Content.Creatures.Figures;

/// <summary>The clips of fighting, mending and working, for any two-legged figure.</summary>
public static class Moves
{
    /// <summary>
    /// Marks the moment the blow lands or the shot leaves, not the start of the wind-up, whatever
    /// its text suggests: in Punch it comes 0.4 seconds into 0.85.
    /// </summary>
    private const string Strike = "StartAttack";
    /// <summary>
    /// Raised 0.05 seconds before the end of each clip built with Gesture here, so a clip that is
    /// shortened needs this key moved too. Gunfire loops and does not raise it.
    /// </summary>
    private const string Done = "EndAttack";

    /// <summary>Holds a gun across the body, ready to run with. The gun is in the right hand and points down it.</summary>
    public static void PortArms(KeyPose pose) =>
        pose.Turn("ArmR", -8, -28, 12).Turn("ForearmR", -95).Turn("ArmL", -42, 25, -5).Turn("ForearmL", -65);

    /// <summary>
    /// The head turns -25 against the chest's 25, so the figure stands side on and still looks
    /// ahead. Shot and Gunfire return to this pose between recoils.
    /// </summary>
    private static void Aiming(KeyPose pose) =>
        pose.Turn("Chest", 0, 25)
            .Turn("Head", 4, -25, -8)
            .Turn("ArmR", -45, -28)
            .Turn("ForearmR", -45)
            .Turn("ArmL", -78, 22)
            .Turn("ForearmL", -12)
            .Pose(Braced);

    /// <summary>
    /// Sets only hips and legs, left foot forward, which leaves chest, head and arms free for the
    /// pose it is combined with.
    /// </summary>
    private static void Braced(KeyPose pose) =>
        pose.Move("Hips", y: -0.04f)
            .Turn("ThighL", -26, 0, -6)
            .Turn("ShinL", 24)
            .Turn("ThighR", 10, 0, 8)
            .Turn("ShinR", 14);

    /// <summary>
    /// Measured against Aiming, the chest tips back 14 and the right forearm bends 17 further, from
    /// -45 to -62. It names neither legs nor left arm, so it belongs between two Aiming keys, as in
    /// Shot.
    /// </summary>
    private static void Recoiling(KeyPose pose) =>
        pose.Turn("Chest", -14, 32).Turn("ForearmR", -62).Turn("Head", -6, -30);

    /// <summary>
    /// Punch, Slash, Shot and Volley are built through the bearing; the loops and the statue do not
    /// read it. In the angles, a negative first number lifts a hanging limb forward, while a
    /// positive one bows the chest.
    /// </summary>
    extension(Bearing bearing)
    {
        /// <summary>A haymaker, wound up for long enough to step away from.</summary>
        public Clip Punch() =>
            bearing.Gesture(
                Cues.Attack,
                0.85f,
                clip =>
                {
                    // The cry goes with the wind-up, 0.12 seconds before the strike, so it serves
                    // as a warning.
                    clip.At(0.28f)
                        .Turn("Chest", -8, 42)
                        .Turn("Head", 5, -35)
                        .Turn("ArmR", 45, 0, 45)
                        .Turn("ForearmR", -105)
                        .Move("Hips", 0, -0.03f, -0.08f)
                        .Event(Demeanour.CryEvent);
                    // The chest whips from 42 to -38 and the hips go from -0.08 to 0.25, so the
                    // weight follows the fist.
                    clip.At(0.4f, Ease.In)
                        .Pose(Braced)
                        .Move("Hips", 0, -0.05f, 0.25f)
                        .Turn("Chest", 14, -38)
                        .Turn("Head", -12, 32)
                        .Turn("ArmR", -105, 26)
                        .Turn("ForearmR", -4)
                        .Event(Strike);
                    // Keeps the arm out for 0.14 seconds after the strike, so that the blow can be
                    // read before the figure recovers.
                    clip.At(0.54f).Hold();
                    clip.At(0.8f).Event(Done);
                }
            );

        /// <summary>A cut from over the shoulder, with what stands forward out of the right fist.</summary>
        public Clip Slash() =>
            bearing.Gesture(
                Cues.Attack,
                0.75f,
                clip =>
                {
                    // The hips are keyed here with no offset, so the lunge to 0.22 falls between
                    // this key and the strike.
                    clip.At(0.24f)
                        .Turn("Chest", -12, 28)
                        .Turn("Head", 8, -24)
                        .Turn("ArmR", -150, 0, 22)
                        .Turn("ForearmR", -35)
                        .Move("Hips")
                        .Event(Demeanour.CryEvent);
                    clip.At(0.36f, Ease.In)
                        .Pose(Braced)
                        .Move("Hips", 0, -0.05f, 0.22f)
                        .Turn("Chest", 20, -26)
                        .Turn("Head", -14, 24)
                        .Turn("ArmR", -42, 8)
                        .Turn("ForearmR", 0)
                        .Event(Strike);
                    clip.At(0.48f).Hold();
                    clip.At(0.7f).Event(Done);
                }
            );

        /// <summary>Takes aim, ahead of a <see cref="Shot"/>.</summary>
        public Clip Aim() => Clip.Loop(Cues.Prepare, 0.9f, clip => clip.Swing("Chest", pitch: 1.5f).At(0).Pose(Aiming));

        // Begins in the pose that Aim holds, so a mind that prepares with Aim and then attacks, as
        // Minds.Shooter does, goes from one to the other without a jump.
        public Clip Shot() =>
            bearing.Gesture(
                Cues.Attack,
                0.75f,
                clip =>
                {
                    clip.At(0).Pose(Aiming);
                    // Still the aiming pose, so the gun is steady as the shot leaves; the recoil
                    // peaks 0.07 seconds later.
                    clip.At(0.16f).Pose(Aiming).Event(Strike).Event(Demeanour.CryEvent);
                    clip.At(0.23f, Ease.Out).Pose(Recoiling);
                    clip.At(0.48f).Pose(Aiming);
                    clip.At(0.7f).Event(Done);
                }
            );

        /// <summary>Goes on firing, one shot in so many seconds.</summary>
        public Clip Gunfire(float every) =>
            Clip.Loop(
                Cues.Attack,
                every,
                clip =>
                {
                    // Times are shares of the interval, so the rhythm fits any rate: at 0.5
                    // seconds a shot, the strike is at 0.3 and the kick at 0.36, with 0.14 left to
                    // settle before the loop.
                    clip.At(0).Pose(Aiming);
                    clip.At(every * 0.6f).Pose(Aiming).Event(Strike);
                    // About a third of the kick in Recoiling, since there is less time to come
                    // back from it.
                    clip.At(every * 0.72f, Ease.Out).Turn("Chest", -5, 28).Turn("ForearmR", -51);
                }
            );

        /// <summary>Throws with each hand in turn, the right first.</summary>
        public Clip Volley(int shots)
        {
            const float WindUp = 0.45f;
            const float Beat = 0.3f;
            // Three shots give 0.45 + 0.9 + 0.25 = 1.6 seconds, with strikes at 0.45, 0.75 and
            // 1.05.
            return bearing.Gesture(
                Cues.Attack,
                WindUp + Beat * shots + 0.25f,
                clip =>
                {
                    clip.At(WindUp - 0.15f)
                        .Pose(Braced)
                        .Turn("Chest", -14)
                        .Turn("Head", -12)
                        .TurnBoth("Arm", -150, 0, 35)
                        .TurnBoth("Forearm", -50)
                        .Event(Demeanour.CryEvent);
                    // One strike for each shot, so the count has to agree with the mind's
                    // ProjectileCount, which for Minds.Volleyer is VolleyShots.
                    for (var shot = 0; shot < shots; shot++)
                    {
                        // Side mirrors the sideways angles: the chest turns -25 for a right-hand
                        // throw and 25 for a left, while the waiting arm goes back up to -150 for
                        // its own turn.
                        var (throwing, waiting, side) = shot % 2 == 0 ? ("R", "L", 1) : ("L", "R", -1);
                        clip.At(WindUp + Beat * shot, Ease.In)
                            .Pose(Braced)
                            .Turn("Chest", 12, -25 * side)
                            .Turn("Head", -12, 25 * side)
                            .Turn("Arm" + throwing, -100, 18 * side)
                            .Turn("Forearm" + throwing, -5)
                            .Turn("Arm" + waiting, -150, 0, -35 * side)
                            .Turn("Forearm" + waiting, -60)
                            .Event(Strike);
                    }
                    // However many shots there are, this falls half a second after the last
                    // strike: 1.55 against 1.05 for three.
                    clip.At(clip.Seconds - 0.05f).Event(Done);
                }
            );
        }

        /// <summary>Doubles over, hands on knees, and pants.</summary>
        public Clip Breather() =>
            Clip.Loop(
                Cues.Heal,
                0.7f,
                clip =>
                {
                    // The shins' 48 undoes the thighs' -48, which bends the knees but keeps the
                    // feet under the body. The eyes are squeezed to 0.4 of their height; Swoon
                    // sets that scale back if the figure goes limp meanwhile.
                    clip.At(0)
                        .Move("Hips", 0, -0.07f, -0.08f)
                        .Turn("Hips", 18)
                        .Turn("Chest", 24)
                        .Turn("Head", -16)
                        .Scale(Eyes.Name, 1, 0.4f, 1)
                        .TurnBoth("Thigh", -48, 0, 12)
                        .TurnBoth("Shin", 48)
                        .TurnBoth("Arm", -22, 0, 4)
                        .TurnBoth("Forearm", -35);
                    // The head lags the chest, so the breath seems to travel up the body.
                    clip.Swing("Chest", pitch: 6).Bob("Chest", y: -0.02f).Swing("Head", pitch: 7, lag: 0.15f);
                }
            );

        /// <summary>Tinkers with both hands at something in front of it.</summary>
        public Clip Work() =>
            Clip.Loop(
                Cues.Work,
                0.9f,
                clip =>
                {
                    clip.At(0)
                        .Pose(Braced)
                        .Turn("Chest", 18)
                        .Turn("Head", 14)
                        .TurnBoth("Arm", -55, -12)
                        .TurnBoth("Forearm", -50);
                    // Whole cycles, here two in 0.9 seconds, let the end of the loop meet its
                    // start.
                    clip.Stride("Arm", 14, cycles: 2)
                        .Stride("Forearm", 22, cycles: 2, lag: 0.2f)
                        .Swing("Head", yaw: 10);
                }
            );

        /// <summary>Crouches with its claws out, and does not stir.</summary>
        public Clip Statue() =>
            Clip.Still(
                Cues.Statue,
                pose =>
                    pose.Move("Hips", y: -0.16f)
                        .Turn("Hips", 12)
                        .Turn("Chest", 8)
                        .Turn("Head", -26)
                        .TurnBoth("Thigh", -60, 28)
                        .TurnBoth("Shin", 84)
                        .TurnBoth("Arm", -75, 40)
                        .TurnBoth("Forearm", -75)
            );
    }
}
