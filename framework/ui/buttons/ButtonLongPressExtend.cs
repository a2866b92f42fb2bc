namespace Plomby.Framework.UI.Buttons;

/// <summary>Recognises a press that is held, in real time.</summary>
public sealed class ButtonLongPressExtend
{
    private float? m_PointerDownTime;

    /// <summary>A note for templates; the duration alone decides.</summary>
    public bool m_IsUseLongPress { get; set; }

    /// <summary>The seconds to hold; 0 switches the long press off.</summary>
    public float m_Duration { get; set; }

    public ButtonClickEvent m_ButtonLongPressEvent { get; } = new();

    public void AddListener(Action callback) => m_ButtonLongPressEvent.AddListener(callback);

    public void OnPointerDown() => m_PointerDownTime = Time.RealNow;

    public void OnPointerUp() => m_PointerDownTime = null;

    /// <summary>Called every step; fires at most once for a press.</summary>
    public void OnUpdateSelected()
    {
        if (m_Duration != 0 && Time.RealNow - m_PointerDownTime >= m_Duration)
        {
            m_PointerDownTime = null;
            m_ButtonLongPressEvent.Invoke();
        }
    }
}
