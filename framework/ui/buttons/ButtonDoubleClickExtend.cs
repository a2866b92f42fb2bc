namespace Plomby.Framework.UI.Buttons;

/// <summary>Recognises two presses in quick succession, in real time. A third press starts a new pair.</summary>
public sealed class ButtonDoubleClickExtend
{
    private float? m_LastPointerDownTime;

    /// <summary>A note for templates; the interval alone decides.</summary>
    public bool m_IsUseDoubleClick { get; set; }

    /// <summary>The two presses must be fewer seconds apart than this.</summary>
    public float m_ClickInterval { get; set; }

    public ButtonClickEvent m_ButtonClickedEvent { get; } = new();

    public void AddListener(Action callback) => m_ButtonClickedEvent.AddListener(callback);

    public void OnPointerDown()
    {
        var isSecond = Time.RealNow - m_LastPointerDownTime < m_ClickInterval;
        m_LastPointerDownTime = isSecond ? null : Time.RealNow;
        if (isSecond)
            m_ButtonClickedEvent.Invoke();
    }
}
