using System.Collections.Concurrent;
using LiteDB;
using LiteDB.Engine;
using VexPlatform.Diagnostics;

namespace VexPlatform.AnalyticsSkelp;

/// <summary>
/// The rows that wait for the log service, in a database file. It is opened when first needed, and only ever touched on a
/// thread of its own, in the order of the calls. A damaged file is set aside, and the queue starts afresh; one that cannot
/// be opened at all is named once in the log, and tried again ever less often.
/// </summary>
public sealed class LogQueue : IDisposable
{
    public const string LogDatabasePath = "analyticsskelpsender.db";
    public const string DbCollectionName = "fastlog";

    // Where the database keeps its latest changes.
    const string JournalPath = "analyticsskelpsender-log.db";

    static readonly TimeSpan Lifetime = TimeSpan.FromDays(3);

    // A file that cannot be used at all is tried again after these seconds, each wait twice the last.
    const double FirstRetry = 1, LongestRetry = 600;

    // When a damaged file or a failing disk breaks a transaction, the library closes itself but leaves the transaction
    // behind, and the transaction's finalizer meets the same damage and throws, which ends the process. What was opened on
    // such a file is therefore kept, closed, for as long as the program runs.
    static readonly ConcurrentBag<Store> Broken = [];

    // A commit waits for the disk, so the changes that wait for the thread go in one: those made together, such as the
    // events of a pause, are let gather for a moment first.
    const int GatheringMilliseconds = 20;

    readonly DiskThread thread;
    readonly ConcurrentQueue<Action<ILiteCollection<BsonDocument>>> waiting = [];
    int isCommitQueued;
    Store? store;
    double retryAfter, retryAt;

    public LogQueue() => thread = new("Log queue", () => Close());

    public void SaveToDatabase(LogSchema log) => Queue(rows => rows.Upsert(log.ToDocument()));

    public void Delete(LogSchema log) => Queue(rows => rows.Delete(log.LogSchemaId));

    /// <summary>So many of the rows that are not being sent, which from now on are.</summary>
    public Task<LogSchema[]> Take(int count) => thread.Run(() =>
    {
        var changes = TakeWaiting();
        return Use(open => open.Commit(changes, rows => Store.Take(rows, count))) ?? [];
    });

    public void Dispose() => thread.Stop();

    void Queue(Action<ILiteCollection<BsonDocument>> change)
    {
        waiting.Enqueue(change);
        if (Interlocked.Exchange(ref isCommitQueued, 1) == 0)
            thread.Post(CommitWaiting);
    }

    void CommitWaiting()
    {
        Thread.Sleep(GatheringMilliseconds);
        if (TakeWaiting() is { Length: > 0 } changes)
            Use(open => open.Commit(changes, static _ => true));
    }

    // What is queued after this goes in a commit of its own.
    Action<ILiteCollection<BsonDocument>>[] TakeWaiting()
    {
        Volatile.Write(ref isCommitQueued, 0);
        List<Action<ILiteCollection<BsonDocument>>> changes = [];
        while (waiting.TryDequeue(out var change))
            changes.Add(change);
        return [.. changes];
    }

    T? Use<T>(Func<Store, T> work)
    {
        if (store is null && Clock.RealTime < retryAt)
            return default;

        for (var isFresh = false; ; isFresh = true)
        {
            try
            {
                var result = work(store ??= new());
                retryAfter = 0;
                return result;
            }
            catch (Exception failure) when (!isFresh && failure is not UnauthorizedAccessException && !IsDiskFailure(failure))
            {
                Close(isBroken: true);
                foreach (var path in new[] { LogDatabasePath, JournalPath }.Where(DataFolder.Exists))
                    DataFolder.SetAside(path, failure.Message);
            }
            catch (Exception failure)
            {
                // Said once, until the file can be used again; the rows of the meantime are not kept.
                if (retryAfter == 0)
                    Debugger.Error($"{LogDatabasePath} cannot be used: {failure.Message}");
                retryAfter = Math.Min(retryAfter == 0 ? FirstRetry : retryAfter * 2, LongestRetry);
                retryAt = Clock.RealTime + retryAfter;
                Close(isBroken: true);
                return default;
            }
        }
    }

    // A full disk says nothing about the file.
    static bool IsDiskFailure(Exception failure) => failure is IOException and not EndOfStreamException;

    void Close(bool isBroken = false)
    {
        if (isBroken && store is not null)
            Broken.Add(store);

        try
        {
            store?.Dispose();
        }
        catch (Exception failure)
        {
            Debugger.Error($"{LogDatabasePath} cannot be closed: {failure.Message}");
        }

        store = null;
    }

    /// <summary>The open file. Being a class of its own, it keeps the database library from being loaded at start-up.</summary>
    sealed class Store : IDisposable
    {
        const int PageSize = 8192;

        // The library holds each page of its journal in memory until it folds the journal into the file, by default at a
        // thousand pages: some 13 MB, for a queue that stays far smaller.
        const int CheckpointPages = 100;

        readonly InPlaceFile file;
        readonly LogJournal journal;
        readonly LiteDatabase database;
        bool isPrepared;

        public Store()
        {
            // Both files are opened as regular files only: a pipe would hold this thread, and with it the quit, and a device would
            // fail every start.
            journal = new(new InPlaceFile(JournalPath));
            try
            {
                // The library would cut any file down to whole pages before it looked at it.
                if (DataFolder.ReadBytes(LogDatabasePath) is { Length: > 0 } bytes && !HasHeaderPage(bytes))
                    throw new InvalidDataException("It is not a database.");
                file = new(LogDatabasePath);
                database = CreateDatabase(file, journal);
            }
            catch
            {
                file?.Dispose();
                journal.Dispose();
                throw;
            }
        }

        ILiteCollection<BsonDocument> Rows
        {
            get
            {
                var rows = database.GetCollection(DbCollectionName);
                if (!isPrepared)
                    Prepare(rows);
                return rows;
            }
        }

        /// <summary>Makes the changes, and then the last work, in one transaction.</summary>
        public T Commit<T>(Action<ILiteCollection<BsonDocument>>[] changes, Func<ILiteCollection<BsonDocument>, T> last)
        {
            var rows = Rows;
            database.BeginTrans();
            try
            {
                foreach (var change in changes)
                    change(rows);
                var result = last(rows);
                database.Commit();
                return result;
            }
            catch
            {
                RollBack();
                throw;
            }
        }

        public static LogSchema[] Take(ILiteCollection<BsonDocument> rows, int count)
        {
            var waiting = rows.Find(Query.Not(LogDocuments.State, (int)LogState.SENDING), limit: count);
            LogSchema[] taken = [.. waiting.Select(document => document.ToLog() with { State = LogState.SENDING })];
            rows.Update(taken.Select(LogDocuments.ToDocument));
            return taken;
        }

        public void Dispose()
        {
            bool isFolded;
            try
            {
                database.Dispose();

                // Folded into the file as the library closed, the journal is left empty, and goes.
                isFolded = journal.Length == 0;
            }
            finally
            {
                journal.Dispose();
                file.Dispose();
            }

            if (isFolded)
                DataFolder.Delete(JournalPath);
        }

        // What broke the transaction tells the queue what to do: a library that closed itself on it, and throws again when
        // asked to roll back, has nothing left to undo.
        void RollBack()
        {
            try
            {
                database.Rollback();
            }
            catch
            {
            }
        }

        static LiteDatabase CreateDatabase(InPlaceFile file, LogJournal journal)
        {
            var engine = new LiteEngine(new EngineSettings { DataStream = file, LogStream = journal, Collation = Collation.Binary });
            var database = new LiteDatabase(engine);
            try
            {
                if (database.CheckpointSize != CheckpointPages)
                    database.CheckpointSize = CheckpointPages;
                return database;
            }
            catch
            {
                database.Dispose();
                throw;
            }
        }

        static bool HasHeaderPage(ReadOnlySpan<byte> file) => file.Length >= PageSize && file[..PageSize].IndexOf("LiteDB"u8) >= 0;

        static void ClearExpiredData(ILiteCollection<BsonDocument> rows)
        {
            if (rows.DeleteMany($"$.{LogDocuments.TimeStamp} < @0", Clock.UtcNow - Lifetime) is > 0 and var count)
                Debugger.Verbose($"AnalyticsSkelpSender.ClearExpiredData:: Deleted Log Count {count}");
        }

        // What was in flight when the last run ended may never have arrived.
        static void MakeStateFresh(ILiteCollection<BsonDocument> rows)
        {
            var interrupted = rows.Find(Query.EQ(LogDocuments.State, (int)LogState.SENDING)).Select(LogDocuments.ToLog).ToArray();
            rows.Update(interrupted.Select(log => (log with { State = LogState.PENDING, TryCount = 0 }).ToDocument()));
            if (interrupted.Length > 0)
                Debugger.Verbose($"AnalyticsSkelpSender.MakeStateFresh:: {interrupted.Length} logs was refreshing");
        }

        void Prepare(ILiteCollection<BsonDocument> rows)
        {
            database.UtcDate = true;
            foreach (var field in new[] { LogDocuments.TimeStamp, LogDocuments.State, LogDocuments.TryCount })
                rows.EnsureIndex(field);
            ClearExpiredData(rows);
            MakeStateFresh(rows);
            isPrepared = true;
        }
    }
}
