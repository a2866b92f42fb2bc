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
        Assert.Equal(
            """{"UserBh":[{"Gra":{"12":{"Array":[30,31]}},"Cat":{"12":4,"3":-1},"Ava":[12],"Sta":[],"Done":true,""" +
            """ "Reward":0,"Finish":false,"A":-1}],"Level":9,"Diff":0.0,"MaxCard":0}""".TrimStart(),
            AiJson.Write(new ZDUserBehaviorRequest { UserBh = { step }, Level = 9 }));
    }

    [Fact]
    public void Answers_are_read_in_any_case_and_with_members_missing_or_extra() =>
        Assert.Equal(new ZDDCResponse { Diff = 0.5f, Ability = 2 }, AiJson.ReadResponse("""{"diff":0.5,"ABILITY":2,"x":[]}"""));

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"Diff":""")]
    [InlineData("""{"Diff":"much"}""")]
    [InlineData("""{"Diff":1e99}""")]
    public void Anything_else_is_no_answer(string text) => Assert.Null(AiJson.ReadResponse(text));
}
