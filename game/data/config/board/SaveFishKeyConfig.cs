namespace Plomby.Game.Data.Config;

/// <summary>A row of "match_tbsavefishkeyconfig": the set-up of one save-fish level.</summary>
public sealed class SaveFishKeyConfig
{
    public int LevelId { get; set; }
    public int FillId { get; set; }
    public List<FishKeyItem> FishKeyList { get; set; } = [];
    public List<FishKeySetInfo> FishPositionList { get; set; } = [];

    /// <summary>The pet id of the fish.</summary>
    public int FishType { get; set; }

    public int BlockType { get; set; }

    /// <summary>0 keys, 1 water, 2 magic bottles.</summary>
    public int SaveMode { get; set; }

    public int SaveFishBlood { get; set; }
    public int BigFishBlood { get; set; }
    public List<int> BottleValueList { get; set; } = [];
}
