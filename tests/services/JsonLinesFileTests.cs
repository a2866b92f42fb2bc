using Plomby.Services.Records;

namespace Plomby.Tests.Services;

[Collection(TestStage.Collection)]
public sealed class JsonLinesFileTests
{
    [Fact]
    public void A_full_file_makes_way_and_the_latest_records_stay_whole()
    {
        using var stage = new TestStage();
        var folder = Path.Combine(stage.DataFolder, "services");
        var file = new JsonLinesFile(Path.Combine(folder, "test.jsonl"), maxBytes: 500);

        for (var number = 1; number <= 200; number++)
            file.Append(new { number, text = "two\nlines" });

        var kept = stage.Records("test.old").Concat(stage.Records("test")).Select(line => (int)line["number"]!).ToList();
        Assert.Equal(Enumerable.Range(201 - kept.Count, kept.Count), kept);
        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(part => part.Length), 500, 1200);
    }
}
