namespace Brindlecove.Content.Vehicles;

public static class Fleet
{
    public static IReadOnlyList<Template> All => [Buggy.Template];
}
