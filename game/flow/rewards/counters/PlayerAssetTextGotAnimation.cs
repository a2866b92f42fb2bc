/*
 * Runs a counter while rewards land on it. The first arrival starts a tween that counts the label
 * up, arrivals bump the node, and UpdateUI stops the count to write the held quantity instead. The
 * parts are looked up in OnCreate and may stay null.
 */
namespace Plomby.Game.Flow.Rewards.Counters;

/// <summary>A counter with an icon, a number and a particle. It does without any of them that its tree lacks.</summary>
public class PlayerAssetTextGotAnimation : Component, IPlayerAssetTextGotAnimation
{
    private Tween? _changeTween;
    private Node? _collectParticle;
    private Node? _imagePlayerAsset;
    private NumberText? _numberText;
    private TweenSequence? _sequence;

    /// <summary>The good whose amount <see cref="UpdateUI"/> shows; 0 for none.</summary>
    public virtual int BindPlayerAsset { get; set; }

    public void OnPlayerAssetArrive() => _sequence = CounterBump.Restart(Node, _sequence);

    public void OnPlayerAssetArriveUpdateText(long amount) => _numberText?.SetNumber(_numberText.number + amount);

    public void OnPlayerAssetFirstArrive(long amount, float seconds)
    {
        if (amount > 0)
        {
            // Without a label the method ends here, so a positive amount then plays neither
            // particle nor sound. An amount of 0 or less skips the count but still reaches both.
            if (_numberText is not { number: var shown } text)
                return;

            // Counts on from the number shown at the start: 50 with an amount of 200 shows 150 at
            // a share of 0.5.
            _changeTween = Tween.Number(0, 1, seconds, share => text.SetNumber(shown + (long)(amount * (double)share)))
                .LinkTo(text);
        }

        _collectParticle?.PlayParticles();
        PlayGotAssetSound();
    }

    public virtual void UpdateUI()
    {
        // A tween left running would overwrite the quantity written next.
        _changeTween?.Kill();
        UpdatePlayerAssetText();
    }

    public virtual void UpdatePlayerAssetText()
    {
        if (BindPlayerAsset > 0)
            _numberText?.SetNumber(UserAssetMgr.Instance.GetAssetQuantity(BindPlayerAsset));
    }

    public virtual void PlayGotAssetSound()
    {
    }

    public void OnClean() => _collectParticle?.StopParticles();

    public Vector2 GetTargetPlayerAssetIconSize() => _imagePlayerAsset?.Size ?? Vector2.One;

    public Vector2 GetCoinTargetPos() => (_imagePlayerAsset ?? Node).WorldPosition;

    protected override void OnCreate()
    {
        _numberText = Node.Find("ImageBg/TmpNumber")?.GetOrAdd<NumberText>();
        _imagePlayerAsset = Node.Find("ImageBg/ImageCoin");
        _collectParticle = _imagePlayerAsset?.Find("CollectParticle");
    }
}
