namespace Content;

/// <summary>A piece whose children belong in one of its parts, not on its root.</summary>
public interface IKitContainer
{
    RectTransform Content { get; }
}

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

/// <summary>The parts of a popup. It stands for the whole view; what is added to it lies in the body of its panel.</summary>
public sealed class KitPopup : Component, IKitContainer
{
    public UIView View { get; internal set; } = null!;
    public Image Dim { get; internal set; } = null!;
    public Image Panel { get; internal set; } = null!;
    public Image Ribbon { get; internal set; } = null!;
    public Label Title { get; internal set; } = null!;
    public RectTransform Content { get; internal set; } = null!;

    /// <summary>Adds the cross in the corner. With no action it hides the view.</summary>
    public KitButton AddClose(Action? onClose = null) =>
        Panel.AddCloseButton(onClose ?? (() => View.Hide(false))).Astride(EAlignment.TOP_RIGHT, -14, -12);
}

/// <summary>The parts of a progress bar: set <c>Fill.FillAmount</c>.</summary>
public sealed class KitBar : Component
{
    public Image Track { get; internal set; } = null!;
    public Image Fill { get; internal set; } = null!;
}

/// <summary>The parts of a counter or a badge.</summary>
public sealed class KitPill : Component
{
    public Image Back { get; internal set; } = null!;
    public Image Icon { get; internal set; } = null!;
    public Label Label { get; internal set; } = null!;
}

/// <summary>A scrolling column. What is added to it is stacked from the top, at its full width.</summary>
public sealed class KitScroll : Component, IKitContainer
{
    public ScrollView View { get; internal set; } = null!;

    public RectTransform Content => View.Content;
}
