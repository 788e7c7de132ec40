namespace Content;

// A button's name is how a test finds it. Its text is a translation key, or "" for a label that code sets.
public static partial class Kit
{
    private const float CLICK_COOLDOWN = 0.2f;
    private const float SMALL_BUTTON_HEIGHT = 60;
    private const float TOUCH_MARGIN = 5;

    /// <summary>A chunky button with a text, an icon or both.</summary>
    public static KitButton AddButton(
        this Component parent, string name, Color color, string? text, string? icon = null, float width = 250, float height = 76)
    {
        var button =
            parent.AddPressable(name, width, height, height < SMALL_BUTTON_HEIGHT ? Shapes.SmallButton : Shapes.Button, color);
        float lip = height * 0.07f;
        if (text == null)
        {
            button.Icon =
                icon == null ? null! : button.AddIcon(icon, MathF.Min(width, height) * 0.68f).At(EAlignment.CENTRE, 0, lip / 2);
            return button;
        }

        float margin = height * 0.2f;
        float left = margin;
        if (icon != null)
        {
            button.Icon = button.AddIcon(icon, height * 0.62f).At(EAlignment.LEFT, margin * 0.9f, lip / 2);
            left += height * 0.62f;
        }

        button.Label = button.AddLabel(text, MathF.Round(height * 0.38f)).Fill(left, margin, 4, 4 + lip);
        return button;
    }

    /// <summary>A square button with just an icon, as on the HUD.</summary>
    public static KitButton AddIconButton(this Component parent, string name, Color color, string icon, float size = 74) =>
        parent.AddButton(name, color, null, icon, size, size);

    /// <summary>A red cross named "Close".</summary>
    public static KitButton AddCloseButton(this Component parent, Action onClose) =>
        parent.AddIconButton("Close", Palette.RED, "cross", 54).Sound("UI_Back").OnClick(onClose);

    /// <summary>
    /// Any shape that presses and sounds like a button, such as a card. With no sprite it is an invisible area.
    /// </summary>
    public static KitButton AddPressable(
        this Component parent, string name, float width, float height, Sprite? sprite = null, Color? color = null) =>
        parent.AddRect(name, width, height).MakePressable(sprite, color);

    /// <summary>The same for a rectangle that exists already, such as the root of a template.</summary>
    public static KitButton MakePressable(this RectTransform root, Sprite? sprite = null, Color? color = null)
    {
        // The root is left to the screen's own animations; the click and the press each have a level of their own.
        var body = root.AddGroup("Body");
        var face = body.AddImage(sprite, 0, 0, color ?? (sprite == null ? Color.Clear : Color.White))
            .Named("Face").Fill().Blocking();
        face.HitMargin = TOUCH_MARGIN;
        var control = root.With(new Button());
        var element = root.With(new UIButton
        {
            m_clickAnimationSequence = Anim.Sequence(Anim.Punch(body, 0.08f, 0.25f)),
            m_clickCooldownDuration = CLICK_COOLDOWN,
            m_clickSound = "UI_Click",
            m_hapticType = EHapticType.SELECTION,
        });
        face.With(new ButtonFace { m_button = control, m_element = element, m_group = face.With(new CanvasGroup()) });
        return root.With(new KitButton { Button = control, Element = element, Face = face });
    }

    /// <summary>Plays a video, or spends a ticket, and then calls <paramref name="onRewarded"/>.</summary>
    public static KitButton AddRewardedButton(this Component parent, string name, string? text, Action? onRewarded = null,
        string placement = "ScreenWidgetAction", float width = 270, float height = 76)
    {
        var button = parent.AddButton(name, Palette.PURPLE, text, "video", width, height);
        var noOffer = button.AddImage(button.Face.Sprite, 0, 0, Palette.GREY).Named("NoOffer").Fill().Hidden();
        noOffer.Transform.SetAsFirstSibling();
        button.Face.Shining();
        button.Rewarded = button.With(new RewardedAdButton
        {
            m_adName = placement,
            m_currencyIcon = button.Icon,
            m_notAvailableAdEnabledObjects = [noOffer.SceneObject],
            m_onRewarded = onRewarded,
            m_successAnimationSequence = Anim.Success(button.Icon),
            m_errorAnimationSequence = Anim.Error(button),
            m_successSound = "UI_Reward",
            m_errorSound = "UI_Error",
        });
        return button;
    }
}
