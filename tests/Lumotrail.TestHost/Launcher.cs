/*
 * Starts the game at a chosen depth on a hand-moved clock, lets a scenario drive it, and returns
 * the time that clock reached. Play turns the plan into a ManualHost and launch options, then
 * gives the running loop to a Player. The loop sees the game through PartlyStarted, which holds
 * back the parts that the startup level leaves out.
 */
using System.Globalization;

namespace Lumotrail.TestHost;

/// <summary>One launch, as seen from inside its sandbox.</summary>
static class Launcher
{
    public static object Play(object[] plan, Action<Player> scenario)
    {
        // The startup level travels as an int: the sandbox hands the plan over uncopied, so an
        // enum from the caller's assembly would not match this copy's type.
        if (plan is not [int startup, string folder, string content, DateTimeOffset now, TimeZoneInfo zone,
            string locale, string link, string[] arguments])
            throw new ArgumentException("This is not the plan of a launch.", nameof(plan));

        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new(locale);
        var host = new ManualHost(now, zone, locale);
        var options = new LaunchOptions(host, folder)
        {
            ContentFolder = content,
            Time = host,
            Link = link,
            Arguments = arguments,
            LogMirror = host.Record,
            DiceSeed = 1,
        };
        using var loop = GameLoop.Start(new PartlyStarted(new LumotrailGame { PreloadsArt = false }, (Startup)startup), options);

        var player = new Player(loop, host);
        scenario(player);
        // Catches what was logged after the scenario's last step, unless it expects exceptions.
        player.ThrowIfAnExceptionWasLogged();
        return host.GetUtcNow();
    }

    sealed class PartlyStarted(IGame game, Startup startup) : IGame
    {
        const string EmptyScene = "Nothing";

        public string FirstScene => startup == Startup.Game ? game.FirstScene : EmptyScene;

        public void Prepare()
        {
            World.DefineScene(EmptyScene, () => []);
            if (startup >= Startup.Services)
                game.Prepare();
        }

        public IEnumerable<Action> Hooks(LoadPhase phase) => startup >= Startup.Hooks ? game.Hooks(phase) : [];

        public IReadOnlyDictionary<string, IReadOnlyDictionary<string, Type>> SettingsSections => game.SettingsSections;
    }
}
