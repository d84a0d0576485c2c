using LiteDB;
using LiteDB.Engine;
using VexPlatform.AnalyticsSkelp;

namespace Lumotrail.Tests.Reporting;

public sealed class LogJournalTests
{
    const int PageSize = 8192, IsConfirmedAt = 18;

    // A file in memory that keeps apart what a disk would still hold after a power loss: what it held at the last flush.
    // The library writes its journal on a thread of its own, and a flush takes a while, as on a disk.
    sealed class Disk : MemoryStream
    {
        readonly Lock gate = new();
        byte[] kept = [];
        int flushes, pages, confirmations, earlyConfirmations, flushesAtLastWrite = -1;

        public byte[] Kept => Read(() => kept);
        public int Flushes => Read(() => flushes);
        public int Pages => Read(() => pages);

        // Pages that confirm their transaction.
        public int Confirmations => Read(() => confirmations);

        // A page that confirms its transaction, written while what came before it had not reached the disk.
        public int EarlyConfirmations => Read(() => earlyConfirmations);

        public override void Write(byte[] buffer, int offset, int count)
        {
            lock (gate)
            {
                for (var page = offset; page + PageSize <= offset + count; page += PageSize, pages++)
                {
                    if (buffer[page + IsConfirmedAt] == 0)
                        continue;
                    confirmations++;
                    if (flushesAtLastWrite == flushes)
                        earlyConfirmations++;
                }

                flushesAtLastWrite = flushes;
                base.Write(buffer, offset, count);
            }
        }

        public override void Flush()
        {
            Thread.Sleep(10);
            lock (gate)
            {
                kept = ToArray();
                flushes++;
            }
        }

        T Read<T>(Func<T> value)
        {
            lock (gate)
                return value();
        }
    }

    static LiteDatabase Open(Stream file, Stream journal) =>
        new(new LiteEngine(new EngineSettings { DataStream = file, LogStream = journal, Collation = Collation.Binary }));

    // What survives a power loss right after a commit is what the disk had taken by then.
    static int RowsAfterPowerLoss(Disk file, Disk journal)
    {
        using var database = Open(new MemoryStream(file.Kept), new MemoryStream(journal.Kept));
        return database.GetCollection("rows").Count();
    }

    [Fact]
    public void A_commit_reaches_the_disk_in_two_flushes_each_page_before_the_one_that_confirms_it()
    {
        Disk file = new(), journal = new();
        using var database = Open(file, new LogJournal(journal));
        var rows = database.GetCollection("rows");
        rows.EnsureIndex("at");
        for (var commit = 1; commit <= 6; commit++)
        {
            var pages = journal.Pages;
            database.BeginTrans();
            for (var i = 0; i < 60; i++)
                rows.Insert(new BsonDocument { ["at"] = commit * 100 + i, ["text"] = new string('x', 300) });
            database.Commit();

            var expected = commit * 60;
            Assert.True(SpinWait.SpinUntil(() => RowsAfterPowerLoss(file, journal) == expected, TimeSpan.FromSeconds(10)));
            Assert.InRange(journal.Pages - pages, 4, int.MaxValue);
        }

        Assert.InRange(journal.Flushes, 1, 2 * journal.Confirmations);
        Assert.Equal(0, journal.EarlyConfirmations);
    }

    // Whatever is not a whole page in its place, and a change of length, reaches the disk at the next flush, as in a plain
    // file; a page that confirms nothing waits for one that does.
    [Theory]
    [InlineData(0, PageSize, false, 0)]
    [InlineData(0, PageSize, true, 1)]
    [InlineData(0, 100, false, 1)]
    [InlineData(10, PageSize, false, 1)]
    [InlineData(0, -1, false, 1)]
    public void What_the_journal_cannot_read_as_pages_reaches_the_disk_at_the_next_flush(int at, int length, bool confirms, int flushes)
    {
        Disk disk = new();
        using var journal = new LogJournal(disk);
        if (length < 0)
        {
            journal.SetLength(0);
        }
        else
        {
            var bytes = new byte[length];
            if (confirms)
                bytes[IsConfirmedAt] = 1;
            journal.Position = at;
            journal.Write(bytes);
        }

        journal.Flush();
        Assert.Equal(flushes, disk.Flushes);
    }
}
