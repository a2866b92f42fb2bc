namespace Plomby.Game.Ads;

/// <summary>A list of configuration rewards, made from saved or received ones.</summary>
public sealed class AdapterRewardItemCfg : List<RewardItemCfg>
{
    /// <summary>Gives a new list with one reward for each element; this list stays as it is.</summary>
    public AdapterRewardItemCfg Adapter<T>(IEnumerable<T> elements, Action<RewardItemCfg, T> fill)
    {
        var rewards = new AdapterRewardItemCfg();
        foreach (var element in elements)
        {
            var reward = new RewardItemCfg();
            fill(reward, element);
            rewards.Add(reward);
        }

        return rewards;
    }
}
