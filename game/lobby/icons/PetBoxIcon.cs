/*
 * Drives the lobby's entry to the pets. OnStart registers the node so that others can find its
 * place, and listens for pet changes; SetPresentUIData has to be called for the tap to work.
 */
using Plomby.Game.Activities.Pets.Screens;

namespace Plomby.Game.Lobby.Icons;

/// <summary>The entry to the player's pets, where newly hatched ones land.</summary>
public sealed class PetBoxIcon : LobbyEntry
{
    public void SetPresentUIData()
    {
        OnUpdateRedUI();
        Node.OnTap(OnShowPetBox);
    }

    protected override void OnStart()
    {
        SetCaption("pet");
        TransformAssetManager.Instance.SetTransform(EnumTransformName.PetEntryOnLobby, Node);
        this.Listen(NvEventType.E_NOTIFY_PET_DATA_UPDATE, OnUpdateRedUI);
    }

    private void OnUpdateRedUI() => ShowRedDot(PetDataManager.Instance.HasNewRedDot());

    private void OnShowPetBox()
    {
        if (PetDataManager.Instance.IsUnlock())
        {
            PopupMgr.Instance.Open<DialogPetBox>();
            return;
        }

        var firstEgg = GameMapDataManager.Instance.GetMapGameLevelConfig().Find(level => level.Rewards.FindEggId() is not null);
        // Names the first level in the configured order that rewards an egg. If none is found, the
        // comparison with null is false and the tip keeps its own text.
        ShowTip(firstEgg?.LevelId > 0 ? "button_lock_grey" : null, firstEgg?.LevelId);
    }
}
