using System.Text.Json.Nodes;
using LiteDB;
using Lumotrail.PlatformCore;
using Orvane;

namespace Lumotrail.Tests.Reporting;

/// <summary>What has left the game for each destination, or waits to.</summary>
static class Reports
{
    public const string QueueFile = "analyticsskelpsender.db";
    public const string JournalFile = "analyticsskelpsender-log.db";

    extension(Install install)
    {
        /// <summary>The names of the events that wait for the log service.</summary>
        public string[] Queued => [.. install.QueuedRows().Select(row => row["EventName"].AsString)];

        public BsonDocument[] QueuedRows()
        {
            using var queue = new LiteDatabase(install.PathOf(QueueFile));
            return [.. queue.GetCollection("fastlog").FindAll()];
        }

        /// <summary>The names of the events that a local service has taken.</summary>
        public string[] Events(string service) => install.Journal(service, "event").Column("name");

        /// <summary>The parameters of each analytics event of one name.</summary>
        public JsonNode[] Parameters(string name) =>
            [.. install.Journal("analytics", "event").Where(line => $"{line["name"]}" == name).Select(line => line["parameters"]!)];
    }

    /// <summary>Starts the platform without the game, and lets its services come up.</summary>
    public static Player StartPlatform(this Player player) =>
        player.Await(Platform.InitAsync()).Until(() => FirebaseInitializer.FinishedCheckFirebase).Step(10);
}
