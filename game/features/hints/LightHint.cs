using Plomby.Game.Board.Statistics;

namespace Plomby.Game.Features.Hints;

/// <summary>
/// The hints for an idle player of a map level: a few free ones until the light is unlocked, then one for each charge while the
/// light is switched on.
/// </summary>
internal sealed class LightHint
{
    /// <summary>Beyond this share of the level, switching the light on gives a hint at once.</summary>
    private const float EagerProgress = 0.3f;

    private readonly TileItemManager _board;
    private readonly Func<bool> _showHint;
    private readonly IdleTimer _idle;

    /// <summary>Null while the light is locked.</summary>
    private readonly GameLightButtonFunction? _button;

    private int _hintsLeft;
    private bool _isOn;

    /// <param name="board">The level's board.</param>
    /// <param name="level">The level's row.</param>
    /// <param name="showHint">Shakes the tiles of a hint and says whether there was one.</param>
    public LightHint(TileItemManager board, MapGameLevelConfig level, Func<bool> showHint)
    {
        (_board, _showHint, _idle) = (board, showHint, new IdleTimer(board, level.ClickTipTime));
        if (level.LevelId < GoodsMgr.Instance.GetGoodsItemById(GoodsIDs.LightId)!.Valid)
        {
            (_hintsLeft, _isOn) = (level.ClickTipCount, true);
            return;
        }

        _hintsLeft = (int)UserAssetMgr.Instance.GetAssetQuantity(GoodsIDs.LightId);
        _isOn = _hintsLeft >= level.ForceOpenLightCount;

        var root = board.gameWindow.object_LightRoot;
        root.Active = true;
        _button = root.GetOrAdd<GameLightButtonFunction>();
        _button.InitPage(_hintsLeft, _isOn);
        _button.ADRewardComplete = AddLightCount;
        _button.onButtonClick = ChageState;
    }

    /// <summary>A hint is showing; no further one starts by itself until this is cleared.</summary>
    public bool IsShaking { get; set; }

    /// <param name="mayDrawAttention">Whether the button may flash to be switched on.</param>
    public void TimerLightTip(bool mayDrawAttention)
    {
        if (!_idle.IsDue)
            return;

        if (_isOn && !IsShaking && _hintsLeft > 0)
        {
            LightTip();
        }
        else if (!_isOn && mayDrawAttention)
        {
            _idle.Restart();
            _button?.PlayTipUseLight();
        }
    }

    private void LightTip()
    {
        _idle.Restart();
        if (!_showHint())
            return;

        IsShaking = true;
        _hintsLeft--;
        if (_button is null)
            return;

        _button.UpdateUI(_hintsLeft);
        UserAssetMgr.Instance.ExpendAsset(GoodsIDs.LightId, 1);
        GameBattlePersistentDataHelper.Instance.UpdateGoodsUseage(GoodsIDs.LightId);
    }

    private void ChageState()
    {
        _isOn = !_isOn;
        PreferencesHelper.SetBool(GamePreferenceKeys.KEY_GAME_LIGHT_STATE, _isOn);
        if (!_isOn)
            LogEventHelper.LogEvent("tip_off");
        else if (_board.CalculateTotalProgress() > EagerProgress)
            LightTip();
    }

    private void AddLightCount(int count)
    {
        UserAssetMgr.Instance.AddItemWithQuality(GoodsIDs.LightId, count);
        _hintsLeft += count;
        _button?.UpdateUI(_hintsLeft);
    }
}
