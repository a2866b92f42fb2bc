/*
 * Appends far more records than a small JsonLinesFile may hold, then reads back the old and the
 * current file together.
 */
using System.Text.Json.Serialization;
using Plomby.Services.Records;

namespace Plomby.Tests.Services;

[Collection(TestStage.Collection)]
public sealed partial class JsonLinesFileTests
{
    [Fact]
    public void A_full_file_makes_way_and_the_latest_records_stay_whole()
    {
        using var stage = new TestStage();
        var folder = Path.Combine(stage.DataFolder, "services");
        var file = new JsonLinesFile(Path.Combine(folder, "test.jsonl"), maxBytes: 500);

        for (var number = 1; number <= 200; number++)
            file.Append(new Line(number, "two\nlines"), LineJson.Default.Line);

        var kept = stage.Records("test.old").Concat(stage.Records("test")).Select(line => (int)line["number"]!).ToList();
        // The numbers must run unbroken up to 200: if 12 are kept, they are 189 to 200. A record
        // split by its line break would fail to parse.
        Assert.Equal(Enumerable.Range(201 - kept.Count, kept.Count), kept);
        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(part => part.Length), 500, 1200);
    }

    internal sealed record Line(int number, string text);

    [JsonSerializable(typeof(Line))]
    internal sealed partial class LineJson : JsonSerializerContext;
}
