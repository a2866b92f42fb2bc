namespace Plomby.Game.Data.Config;

/// <summary>The one row of "game_commonconfig": global tuning values.</summary>
public sealed class GameCommonConfig
{
    public float InitialAbilityValue { get; set; }
    public int BackLevelCount { get; set; }
    public int AiAdjustRange { get; set; }

    /// <summary>The level from which the dynamic difficulty works.</summary>
    public int AiUnlockLevel { get; set; }

    public int ClickTipMaxLevel { get; set; }
    public int ClickTipTime { get; set; }
    public int ClickTipCount { get; set; }
    public float MinPercentAI { get; set; }
    public float MaxPercentAI { get; set; }
    public float MinDiffAI { get; set; }
    public float MaxDiffAI { get; set; }

    /// <summary>Save-fish levels from this one on end with their own win dialog.</summary>
    public int SaveFishWinUnlockLevel { get; set; }

    /// <summary>Levels below this one ask an idle player to tap a tile.</summary>
    public int TipUserClickLevel { get; set; }

    public int TipUserClickTime { get; set; }

    /// <summary>Hint uses that one rewarded ad grants.</summary>
    public int LightAdCount { get; set; }

    /// <summary>Up to this level a loss opens the revive dialog.</summary>
    public int AroundLifeLevel { get; set; }

    public List<int> CollectOneMaxTimes { get; set; } = [];
    public List<int> CollectTwoMaxTimes { get; set; } = [];

    /// <summary>The level from which the hint guide runs.</summary>
    public int LightUnlockLevel { get; set; }

    public int PropTipMaxLevel { get; set; }
    public int PropTipTime { get; set; }
    public int CollectTipMaxLevel { get; set; }
    public int CollectGuideMaxLevel { get; set; }

    /// <summary>Prop uses after which the pet tip shows.</summary>
    public int PetTipUsePropCount { get; set; }
}
