/*
 * Fits the shared save-fish rules to keys and gates: it creates the oil channel inside the panel,
 * lets the keys fly to the scene's sticks, and lights an effect at a stick as its key is counted.
 */
using Plomby.Game.Board.Special.SaveFish;
using Plomby.Game.Features.SaveFish.Scenes;

namespace Plomby.Game.Features.SaveFish;

/// <summary>Keys open the three gates that keep the fish in the way of the oil.</summary>
public sealed class SaveFishFeature(SaveFishKeyConfig record) : SaveFishBase<SaveFishNode>(record)
{
    private const float LockEffectSeconds = 2.5f;

    protected override string PanelTemplate => OilSceneTemplates.Panel;
    protected override string ItemTemplate => SaveFishItemTemplates.Key;
    protected override string HeaderIcon => "SpecialLevel_Key";

    protected override Node SceneNodeIn(Node holder) => CreateObject(OilSceneTemplates.Channel, holder);

    /// <summary>
    /// Sticks are numbered from 1, matching the item numbers that OnItemCounted receives.
    /// </summary>
    protected override IEnumerable<Vector2> LockPositions() =>
        Enumerable.Range(1, SaveFishScene.KeyNum).Select(saveFishNode.GetStickGlobalPosWithId);

    protected override void OnItemCounted(int number)
    {
        var effect = saveFishNode.GetStickNode(number).Child("LockEffect");
        effect.Active = true;
        effect.PlayParticles();
        // Switched off after its 2.5 seconds, independently of the scene's own answer to the key.
        effect.Delay(LockEffectSeconds, () => effect.Active = false);
    }
}
