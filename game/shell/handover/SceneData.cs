using System.Globalization;

namespace Plomby.Game.Shell.Handover;

/// <summary>What all hand-over records share.</summary>
public abstract class SceneData
{
    public virtual string LevelId { get; set; } = "";

    public EnumGameFeature GameFeature { get; set; }

    public string GameBackGround { get; set; } = "";

    public IEnterGameExtraData? ExtraData { get; set; }

    public string FromWhere { get; set; } = "";

    /// <exception cref="FormatException">The id is not a number; those of the challenge levels are not.</exception>
    protected int ParsedLevelId => int.Parse(LevelId, CultureInfo.InvariantCulture);
}
