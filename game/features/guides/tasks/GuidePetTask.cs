/*
 * Introduces a pet to a novice with a tip that has no fish, and lifts the pet above the dark until
 * the ending touch.
 */
namespace Plomby.Game.Features.Guides.Tasks;

/// <summary>Lets the pet say what it does, the first time that it comes along.</summary>
public sealed class GuidePetTask(GameWindow window, Action onComplete) : GameGuideTask(window, onComplete)
{
    protected override string SeenKey => GamePreferenceKeys.KEY_GAME_GUIDE_PET;

    public override bool IsNeedGuide() =>
        MaxLevel() <= LastNoviceLevel
        && EnumGoodTypeRange.Pets.IsIn(Board.gameData.PetId)
        && !IsSaveFishLevel
        && !HasSeen(SeenKey);

    protected override void Show()
    {
        Window.object_PetRoot.Active = true;
        var layer = CreateTip((Window.object_PetRoot, Lifted));
        // Without a leader, InitPage hides the fish, and the box sits level with the pet.
        layer.InitPage("pet_des_2", leader: null, box: new(70, layer.HeightOf(Window.object_PetRoot)));
    }
}
