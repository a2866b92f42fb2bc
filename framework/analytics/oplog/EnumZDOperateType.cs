namespace Plomby.Framework.Analytics.Oplog;

/// <summary>The framework's codes in the operation log.</summary>
public abstract class EnumZDOperateType
{
    public const int AD_INTERESTITIAL_SHOW = 50001;
    public const int AD_INTERESTITIAL_CLOSE = 50002;
    public const int BACK_TO_APP = 80001;
}
