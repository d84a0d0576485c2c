namespace Lumotrail.Tests;

/// <summary>For tests that need one launch and nothing on the disk.</summary>
static class Scenario
{
    public static void Run(Startup startup, Action<Player> scenario)
    {
        using var install = new Install();
        install.Launch(startup, scenario);
    }

    public static void OnEngine(Action<Player> scenario) => Run(Startup.Engine, scenario);
}
