using Plomby.Proto;
using Plomby.Proto.Link;

namespace Plomby.Server.Difficulty;

/// <summary>Answers forwarded requests itself. Their address is outside input: only its last segment is looked at.</summary>
public static class DifficultyService
{
    private const float EasePerLoss = 0.05f;
    private const float MostEase = 0.25f;
    private const int WinsWithoutChange = 2;
    private const float StrainPerWin = 0.02f;
    private const float MostStrain = 0.1f;

    private const float AbilityStep = 0.2f;
    private const float LeastAbility = -2;
    private const float MostAbility = 3;

    public static HttpForwardResp Answer(HttpForwardReq request) => request.Url[(request.Url.LastIndexOf('/') + 1)..] switch
    {
        AiJson.DifficultyAction when AiJson.ReadRequest(request.Body) is { } item => new() { Data = AiJson.Write(Rate(item)) },
        AiJson.BehaviorAction => new() { Data = "{}" },
        _ => new() { Code = (int)MessageNo.ErrorCode.kHttpError },
    };

    /// <summary>Losses in a row ease the next levels (a positive difference); a run of wins stiffens them, more gently.</summary>
    public static ZDDCResponse Rate(DCItem item)
    {
        var won = item.D > 0;
        var inARow = 1f + Math.Max(won ? item.M : -(float)item.M, 0);
        var hardness = Math.Clamp(item.Diff, 0, 1);
        return new ZDDCResponse
        {
            Level = item.Level,
            Diff = won
                ? Math.Clamp((WinsWithoutChange - inARow) * StrainPerWin, -MostStrain, 0)
                : Math.Min(inARow * EasePerLoss, MostEase),
            Ability = Math.Clamp(item.A + AbilityStep * (won ? hardness : hardness - 1), LeastAbility, MostAbility),
        };
    }
}
