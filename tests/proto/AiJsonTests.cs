/*
 * Pins the JSON text that AiJson exchanges for difficulty requests, behaviour records and answers.
 * Writing is compared as whole strings, so member order, number format and defaults count, and a
 * record joined from separately written steps must equal one written at once. Reading is looser
 * about case and members, and gives null for a text it cannot use.
 */
using Plomby.Proto.Link;

namespace Plomby.Tests.Proto;

public class AiJsonTests
{
    [Fact]
    public void Requests_are_written_whole_and_in_order()
    {
        var request = new ZDDCRequest { Dc = new DCItem { Diff = 0.6f, A = 3, D = 1, M = -2, Level = 57 } };
        var step = new ZDUserBehavior
        {
            Gra = { [12] = new ZDIntArray { Array = { 30, 31 } } },
            Cat = { [12] = 4, [3] = -1 },
            Ava = { 12 },
            Done = true,
            A = -1,
        };

        Assert.Equal("""{"Dc":{"Diff":0.6,"A":3.0,"D":1,"M":-2,"Level":57}}""", AiJson.Write(request));
        // Unset members such as Sta and Reward are still written, and map keys keep the order they
        // were added in, 12 before 3. A raw literal cannot open with a quote, so the second half
        // starts with a space, which TrimStart takes off that half alone before the two are
        // joined.
        Assert.Equal(
            """{"UserBh":[{"Gra":{"12":{"Array":[30,31]}},"Cat":{"12":4,"3":-1},"Ava":[12],"Sta":[],"Done":true,""" +
            """ "Reward":0,"Finish":false,"A":-1}],"Level":9,"Diff":0.0,"MaxCard":0}""".TrimStart(),
            AiJson.Write(new ZDUserBehaviorRequest { UserBh = { step }, Level = 9 }));
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 0.6f)]
    [InlineData(3, 1f)]
    public void A_record_written_step_by_step_reads_as_the_record_written_whole(int steps, float diff)
    {
        var record = new ZDUserBehaviorRequest { Level = 31, Diff = diff, MaxCard = 90 };
        record.UserBh.Add(Enumerable.Range(0, steps).Select(index => new ZDUserBehavior
        {
            Gra = { [index] = new ZDIntArray { Array = { index + 1, index + 2 } } },
            Cat = { [index] = index - 1 },
            Ava = { index },
            Sta = { 7, 7 },
            Done = index == 0,
            Reward = index % 2,
            A = index - 1,
        }));

        Assert.Equal(
            AiJson.Write(record),
            AiJson.WriteRecord([.. record.UserBh.Select(AiJson.WriteStep)], record.Level, record.Diff, record.MaxCard));
    }

    [Fact]
    public void Answers_are_read_in_any_case_and_with_members_missing_or_extra() =>
        Assert.Equal(new ZDDCResponse { Diff = 0.5f, Ability = 2 }, AiJson.ReadResponse("""{"diff":0.5,"ABILITY":2,"x":[]}"""));

    /// <summary>
    /// The last text is valid JSON, but 1e99 is beyond the largest float, about 3.4e38, and is
    /// refused instead of read as infinity.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"Diff":""")]
    [InlineData("""{"Diff":"much"}""")]
    [InlineData("""{"Diff":1e99}""")]
    public void Anything_else_is_no_answer(string text) => Assert.Null(AiJson.ReadResponse(text));
}
