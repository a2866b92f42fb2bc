namespace Plomby.Framework.UI.Tips;

/// <summary>Slides the rows below its node in, one after another, when it starts.</summary>
public sealed class ListComeInAnimation : Component
{
    private const float SecondsBetweenRows = 0.0498f;

    protected override void OnStart()
    {
        foreach (var (index, row) in Node.GetInTree<ListComeInItem>().Index())
        {
            row.ListItemStartOut();
            row.ListItemComeIn(index * SecondsBetweenRows);
        }
    }
}
