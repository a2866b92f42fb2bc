namespace Plomby.Game.Features.Pet;

/// <summary>Puts pets on the stage.</summary>
public static class PetFigure
{
    /// <summary>The pet, swimming calmly in the middle of its parent. An unknown id gives the first pet.</summary>
    public static Skeleton Spawn(int petId, Node parent)
    {
        var template = AssetBundleCacheManager.Instance.GetTemplateSync(PetDataManager.Instance.GetPetImage(petId))!;
        var skeleton = template.Instantiate(parent).Get<Skeleton>();
        skeleton.Play(PetClips.Relax);
        return skeleton;
    }

    /// <summary>Hides the bubbles and texts that hang on a pet, and leaves its body.</summary>
    public static void HideAttachments(Node pet)
    {
        foreach (var child in pet.Children.Where(child => child.Name != PetClips.Body))
            child.Active = false;
    }
}
