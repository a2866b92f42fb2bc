namespace Plomby.Game.Board.Fill;

/// <summary>How the tiles of one fill-list entry are spread over the layers, layer 0 being the top.</summary>
public sealed class FillTypeInfo
{
    public FillTypeInfo(int index, int top, int bottom, int[] counts)
    {
        (this.index, this.top, this.bottom, Counts) = (index, top, bottom, counts);

        int inGroup = 0, firstLayer = 0;
        for (var layer = top; layer <= bottom; layer++)
        {
            for (var tile = 0; tile < counts[layer]; tile++)
            {
                if (inGroup == 0)
                    firstLayer = layer;
                inGroup = (inGroup + 1) % FillList.GroupSize;
                if (inGroup == 0)
                    diffList.Add(layer - firstLayer);
            }
        }
        diff = diffList.Sum();
    }

    /// <summary>The entry's position in the fill list.</summary>
    public int index { get; }

    public int top { get; }
    public int bottom { get; }

    /// <summary>The entry's tiles in each layer.</summary>
    public IReadOnlyList<int> Counts { get; }

    /// <summary>The layers that each group of three spans, top group first.</summary>
    public List<float> diffList { get; } = [];

    /// <summary>The sum of the spans.</summary>
    public float diff { get; }

    /// <summary>How uneven the spans are: the sum of the steps from each to the next.</summary>
    public float ratioDiff => diffList.Zip(diffList.Skip(1), (span, next) => Math.Abs(next - span)).Sum();

    public int groupCount => diffList.Count;
}
