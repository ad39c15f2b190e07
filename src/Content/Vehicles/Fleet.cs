/*
 * Gathers the vehicle templates into one list, which is built anew each time All is read.
 */
namespace Brindlecove.Content.Vehicles;

public static class Fleet
{
    public static IReadOnlyList<Template> All =>
        [
            Buggy.Template,
            Horse.Template,
            Tank.Template,
            Robot.Template,
            Turret.Template,
            Helicopter.Template,
            Spaceship.Template,
        ];
}
