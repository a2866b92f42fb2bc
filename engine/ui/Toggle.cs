namespace Plomby.Engine.UI;

/// <summary>A switch that flips at each click.</summary>
public class Toggle : Component, IPointerClickHandler
{
    public event Action<bool>? Changed;

    /// <summary>Shown while the switch is on.</summary>
    public Node? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (!Change.Apply(ref field, value))
                return;

            Mark?.Active = value;
            Changed?.Invoke(value);
        }
    }

    public virtual void OnPointerClick(PointerEvent pointer) => IsOn = !IsOn;

    protected override void OnEnable() => Mark?.Active = IsOn;
}
