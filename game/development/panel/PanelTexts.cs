/*
 * Turns the state of the board and the stored answer of the difficulty service into text for the
 * developer panel. Fill describes the deal and Danger the steering during play. Advice goes
 * through its conditions in turn and reports the first that rules the answer out, or prints the
 * answer if none does. Fractional figures go through Invariant, so they look the same in every
 * culture.
 */
using Plomby.Game.Board.Fill;
using static System.FormattableString;

namespace Plomby.Game.Development.Panel;

/// <summary>The figures that the developer panel shows.</summary>
internal static class PanelTexts
{
    private const string OutOfRange = "超出范围";
    private const long UnadvisedGroup = 1;

    public static string Fill(TileItemManager board)
    {
        var fill = board.handleTileFillData;
        return Invariant($"最大难度值:{fill.maxDiff}\n配置文件里难度:{LevelRows.RowOf(board.gameData).PartDifficulty} \n")
            + Invariant($"设置难度:{fill.float_partDiff}\n30次最佳难度:{fill.calculateDiff}\n最佳详细信息:\n")
            + string.Concat(fill.selectFillTypeList.Select(Type));

        // The index counts from 0 and the label from 1. Each span is followed by its mark, so a
        // diffList of 1 and 2 prints as "1##2##".
        static string Type(FillTypeInfo type, int index) =>
            $"第{index + 1}类--组数:{type.groupCount} 每组难度:{string.Concat(type.diffList.Select(span => Invariant($"{span}##")))}\n";
    }

    public static string Danger(TileItemManager board)
    {
        var steering = board.handleDynamicDifficulty;
        return Invariant($"危险值:{steering.DangerousValue}\n难度值:{steering.DifficultyValue}\n")
            + Invariant($"输赢值:{board.CalculateCurrentWinValue()}\n概率值:{steering.ProbabilityValue}");
    }

    /// <summary>What the difficulty service has to do with this level.</summary>
    public static string Advice(IGameSceneData entry)
    {
        if (entry.GameType != TileGameType.Normal)
            return OutOfRange;

        var common = GameCommonConfigMgr.Instance;
        var current = UserCacheMgr.Instance.GetCurrentLevel();
        if (current < common.AiUnlockLevel())
            return "Ai未解锁" + TestGroups();
        // With a range of 5 and the player at level 20, level 14 is out of range (6 > 5) and level
        // 15 is not. A level ahead of the player gives a negative difference and passes.
        if (current - entry.IntLevelId > common.AiAdjustRange())
            return OutOfRange + TestGroups();
        if (AILearningClient.StoredAnswer is not { } answer)
            return "未收到AI信息";
        // The same limit, now measured from the level that the stored answer was given for.
        if (current - answer.Level > common.AiAdjustRange())
            return "超出调整范围";

        return Invariant($"当前关卡:{entry.IntLevelId} 配置难度:{LevelRows.RowOf(entry).PartDifficulty}")
            + Invariant($" AI调整关卡:{answer.Level} AI调整难度:{answer.Diff} 用户能力:{answer.Ability}")
            + $" 当前胜利场次:{PreferencesHelper.GetInt(PreferenceKeys.KEY_AI_WINSTREAK)}"
            + $" 当前失败场次:{PreferencesHelper.GetInt(PreferenceKeys.KEY_AI_LOSESTREAK)}"
            + TestGroups();
    }

    /// <summary>
    /// IsAGameAi equal to 1 prints that the AI has no effect; any other value prints that it has.
    /// </summary>
    private static string TestGroups() =>
        (UserCacheMgr.Instance.IsALevel ? "  关卡类型:alevel" : "  关卡类型:blevel")
        + (UserCacheMgr.Instance.IsAGameAi == UnadvisedGroup ? "  AI生效:否" : "  AI生效:是");
}
