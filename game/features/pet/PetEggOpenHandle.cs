namespace Plomby.Game.Features.Pet;

/// <summary>The page on which a pet comes out of its egg. It only shows; the pet is the player's already.</summary>
public sealed class PetEggOpenHandle : Component
{
    /// <summary>How long before the end of the opening the player is invited to go on.</summary>
    private const float EarlyTime = 1;

    private const float Halfway = 0.5f;

    private Node tra_petPar = null!;
    private RichText text_continue = null!;
    private Node btn_claim = null!;
    private Node btn_clickEgg = null!;
    private Animator eggAnitor = null!;
    private Tween? _invitation;
    private bool bool_isClick;

    /// <summary>Ends when the claimed pet has left. <paramref name="onClaim"/> runs as the player claims it.</summary>
    public async Task InitPage(HatchingEggData egg, Action? onClaim)
    {
        text_continue.SetAlpha(0);
        btn_claim.OnTap(() => Claim(onClaim)).Active = false;
        btn_clickEgg.OnTap(ClickEggOpen).Active = true;
        Node.Child("Congratulation").GetOrAdd<CongratulationAnimation>();
        Node.Get<Image>("PetEgg/Egg").Sprite = PetSprites.Goods(egg.EggId);
        var nameKey = $"pet_{egg.PetId - EnumGoodTypeRange.Pets.Min}";
        Node.Get<RichText>("PetEgg/Hello").BindLocalWithLocalParam("pet_hello", [nameKey]);
        PetFigure.Spawn(egg.PetId, tra_petPar);

        OpenFrom(0);
        await Wait.Until(() => bool_isClick, Node.Lifetime);
    }

    protected override void OnCreate()
    {
        tra_petPar = Node.Child("PetEgg/Pet");
        text_continue = Node.Get<RichText>("continue");
        btn_claim = Node.Child("Close");
        btn_clickEgg = Node.Child("ClickEgg");
        eggAnitor = Node.Get<Animator>("PetEgg");
        eggAnitor.EventRaised += _ => OnShellBurst();
    }

    /// <summary>The pet has left the page's tree for its flight, and must not outlive a page that is cut short.</summary>
    protected override void OnDestroy() => tra_petPar.Destroy();

    private void ClickEggOpen()
    {
        btn_clickEgg.Active = false;
        OpenFrom(Halfway);
    }

    private void OpenFrom(float share)
    {
        eggAnitor.Play(PetEggOpenTemplate.Opening, from: share);
        _invitation?.Kill();
        _invitation = Node.Delay(eggAnitor.LengthOf(PetEggOpenTemplate.Opening) * (1 - share) - EarlyTime, ContinueShow);
    }

    /// <summary>From here on, a tap that hurries the egg would put the pet back into it.</summary>
    private void OnShellBurst()
    {
        btn_clickEgg.Active = false;
        GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.fish_win);
    }

    private void ContinueShow() => text_continue.FadeTo(1, 0.5f).Linear().Then(() => btn_claim.Active = true);

    private void Claim(Action? onClaim)
    {
        btn_claim.Active = false;
        onClaim?.Invoke();
        Onclick().Forget();
    }

    private async Task Onclick()
    {
        eggAnitor.Frozen = true;
        tra_petPar.SetParent(Node.Parent);
        await Node.FadeTo(0, 0.3f).Linear().OrCancel();

        const EnumTransformName home = EnumTransformName.PetEntryOnLobby;
        if (TransformAssetManager.Instance.GetTransform(home) is not null)
        {
            _ = tra_petPar.ScaleTo(0.6f, 0.9f).Eased(Ease.InOutSine);
            AnimationZarroManager.Instance.PlayCollectionHeartAnimation(tra_petPar, home, (_, _) => bool_isClick = true);
            return;
        }

        tra_petPar.Destroy();
        bool_isClick = true;
    }
}
