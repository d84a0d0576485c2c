namespace Lumotrail.Tests.Engine;

public sealed class DataFolderTests
{
    [Fact]
    public void No_path_leads_out_of_it() => Scenario.OnEngine(static _ =>
        Assert.All(["../outside", "/etc/passwd", "logs/../../outside"], (string path) =>
            Assert.Throws<ArgumentException>(() => DataFolder.WriteText(path, ""))));

    [Fact]
    public void Json_is_saved_as_it_was_when_asked_and_set_aside_when_damaged() => Scenario.OnEngine(static _ =>
    {
        List<int> scores = [1];
        DataFolder.SaveJson("services/scores.json", scores);
        scores.Add(2);
        DiskWriter.Flush();
        Assert.Equal([1], DataFolder.ReadJson<List<int>>("services/scores.json"));

        DataFolder.WriteText("services/scores.json", "[1,");
        Assert.Null(DataFolder.ReadJson<List<int>>("services/scores.json"));
        Assert.Equal(["services/scores.json.damaged-1"], DataFolder.List("services"));
    });

    [Fact]
    public void A_rolling_file_keeps_the_latest_lines_within_its_limit() => Scenario.OnEngine(static _ =>
    {
        var file = new RollingFile("journal/lines", byteLimit: 8);
        for (var line = 100; line < 105; line++)
        {
            file.Append($"{line}");
            DiskWriter.Flush();
        }

        Assert.Equal(["104\n", "102\n103\n"], DataFolder.List("journal").Select(DataFolder.PathOf).Select(File.ReadAllText));
    });
}
