namespace Content;

/// <summary>The parts of a button. What is added to it lies on its face.</summary>
public sealed class KitButton : Component, IKitContainer
{
    public Button Button { get; internal set; } = null!;
    public UIButton Element { get; internal set; } = null!;
    public Image Face { get; internal set; } = null!;

    /// <summary>There when the button was given a text.</summary>
    public Label Label { get; internal set; } = null!;

    /// <summary>There when the button was given an icon.</summary>
    public Image Icon { get; internal set; } = null!;

    /// <summary>There on a rewarded-video button.</summary>
    public RewardedAdButton Rewarded { get; internal set; } = null!;

    public RectTransform Content => Face.RectTransform;

    /// <summary>In a template, bind a method of a component inside it: each copy then calls its own.</summary>
    public KitButton OnClick(Action action)
    {
        Button.OnClick.Add(action);
        return this;
    }

    public KitButton Sound(string cue)
    {
        Element.m_clickSound = cue;
        return this;
    }

    /// <summary>Reports its clicks to analytics under this name.</summary>
    public KitButton Reported(string eventName)
    {
        Element.m_analyticsEventName = eventName;
        return this;
    }
}
