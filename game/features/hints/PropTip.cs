using Plomby.Game.Board.Slot;
using Plomby.Game.Features.Props;

namespace Plomby.Game.Features.Hints;

/// <summary>Suggests a prop when the slot is filling up: the slot pulses, the pet may speak, and a button shakes.</summary>
internal sealed class PropTip(TileItemManager board, GameCommonConfig config, Func<bool> hasWayOut)
{
    /// <summary>The free places at which the tip comes after a pause, and at which it comes at once.</summary>
    private const int TightRoom = 2, LastRoom = 1;

    private readonly IdleTimer _idle = new(board, config.PropTipTime);
    private int _petSpeechesLeft = config.PetTipUsePropCount;

    public bool IsShaking { get; private set; }

    private int Room => board.SlotRealNumber - board.SlotValidTileCount;
    private List<PropBase> Props => board.gameWindow.propList;

    public void TimerPropTip()
    {
        if (board.gameData.IntLevelId > config.PropTipMaxLevel || Room > TightRoom || !_idle.IsDue)
            return;

        _idle.Restart();
        PropTipFuntion();
    }

    public void AfterTap()
    {
        if (!board.bool_isGameOver && Room <= LastRoom)
            PropTipFuntion();
    }

    public void Stop()
    {
        Props.ForEach(prop => prop.StopPropTipAnimation());
        IsShaking = false;
    }

    private void PropTipFuntion()
    {
        SlotWarning.Start();
        LetPetSpeak();
        if (IsShaking || PickByStock() is not { } prop)
            return;

        prop.PlayPropTipAnimation();
        IsShaking = true;
    }

    private void LetPetSpeak()
    {
        var hasPet = board.gameData.GameFeature != EnumGameFeature.SaveFish && EnumGoodTypeRange.Pets.IsIn(board.gameData.PetId);
        if (!hasPet || _petSpeechesLeft <= 0 || hasWayOut())
            return;

        _petSpeechesLeft--;
        NvEventCenter.Instance.PostEventAsync<string, List<object>?>(NvEventType.E_NOTIFY_PET_DIALOGTIP, "pet_speak", null);
    }

    /// <summary>The more of a prop the player owns, the likelier it is; null when they own none at all.</summary>
    private PropBase? PickByStock()
    {
        var draw = Rng.Range(0, Props.Sum(Stock));
        return Props.Find(prop => (draw -= Stock(prop)) < 0);

        static int Stock(PropBase prop) => (int)UserAssetMgr.Instance.GetAssetQuantity(prop.int_dropId);
    }
}
