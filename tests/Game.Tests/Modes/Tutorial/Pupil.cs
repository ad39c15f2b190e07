/*
 * Adds chainable steps to Playthrough that the tutorial tests share. The methods wait through
 * Reads for a prompt on a label before they act, so the screen paces the play. PlayWalk,
 * PlayBuild, PlayTools and PlayDrive end at "Well done" and leave the claim to the caller; the
 * smaller steps they are built from can be used alone to stop midway.
 */
using Brindlecove.Content.Props;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Characters.Breaking;
using Brindlecove.Game.Progression.PickUps;
using Brindlecove.Game.World.Vehicles;

namespace Brindlecove.Game.Tests.Modes.Tutorial;

/// <summary>Plays the tutorial's levels by keys and mouse alone, doing each thing only once the screen asks for it.</summary>
internal static class Pupil
{
    /// <summary>
    /// Searches by component, so an object without an AEcsComponent is not found, and First throws
    /// when nothing has the name.
    /// </summary>
    public static SceneObject Named(string name) =>
        Stage.FindAll<AEcsComponent>().First(part => part.SceneObject.Name == name).SceneObject;

    extension(Playthrough game)
    {
        // Matches part of a label's text, case included, then runs three more frames before the
        // caller acts.
        public Playthrough Reads(string words)
        {
            game.WaitUntil(() => Stage.FindAll<Label>().Exists(label => label.Text.Contains(words)), text: words);
            return game.Frames(3);
        }

        public Playthrough PlayWalk()
        {
            game.Reads("look around").Reads("collect the coins").WalkTo(new Vector3(0, 0, 4));
            // Jumps until no pick-up is left; the limit of 60 on Time.Now ends the loop if a coin
            // stays out of reach.
            for (game.Reads("Jump up"); Stage.Find<PickUpItem>() is not null && Time.Now < 60; )
                game.Press(Control.Forward).Hold(Control.Jump, 0.1f).Wait(0.25f).Release(Control.Forward).Wait(0.6f);
            return game.Reads("Well done");
        }

        public Playthrough PlaceOnTarget()
        {
            game.Reads("Open the spawn menu").Choose(Crates.Cask).Reads("click to place");
            game.PlaceCopy(Named("Bullseye").Position);
            return game.Reads("Aim at the duck").Wait(0.5f);
        }

        public Playthrough PlayBuild()
        {
            game.PlaceOnTarget()
                .PickUp(Named("Rubber duck"))
                .Reads("aim at the pool")
                .AimTheArcAt(Named("Pool").Position);
            return game.Reads("let go").Release(Control.PickUp).Reads("Well done");
        }

        public Playthrough PlayTools()
        {
            game.Reads("teddy").Scale(Named("Giant teddy"), until: "watering can").Fetch();
            game.Reads("duck").Wait(1).Scale(Named("Rubber duck"), until: "Fetch the gun").Fetch();

            // A whole magazine goes into the sky first: nothing here reloads but the gun itself.
            game.Reads("pumpkins").Wait(1).Look(up: 40).Hold(Control.Fire, 5).Wait(4);
            // Looks the pumpkin up anew for each shot, so the aim passes to another once one is
            // gone.
            for (var shots = 0; shots < 20 && Stage.Find<Destroyable>() is { } pumpkin; shots++)
                game.AimAt(pumpkin).Hold(Control.Fire, 0.05f).Wait(0.4f);
            return game.Reads("Well done");
        }

        public Playthrough GetIn() =>
            game.Reads("Walk up to the buggy")
                .WalkTo(Stage.Find<Vehicle>()!.SceneObject, within: 2.6f)
                .Reads("Get in")
                .Tap(Control.Mount);

        public Playthrough PlayDrive()
        {
            game.GetIn().Reads("Drive to the flag").DriveTo(Named("Halfway").Position).Reads("round the bend");
            game.DriveTo(new Vector3(-16, 0, 20)).DriveTo(new Vector3(2, 0, 28));
            return game.DriveTo(Named("Finish").Position, within: 8).Reads("Well done");
        }

        private Playthrough Fetch() => game.WalkTo(Stage.Find<PickUpItem>()!.SceneObject, within: 0.5f);

        // Renews the aim thirty times, 0.1 seconds apart, and lets go of the trigger only once the
        // next prompt shows.
        private Playthrough Scale(SceneObject toy, string until)
        {
            game.Press(Control.Fire);
            for (var turns = 0; turns < 30; turns++)
                game.AimAt(toy).Wait(0.1f);
            return game.Reads(until).Release(Control.Fire);
        }
    }
}
