/*
 * Builds the cells that fill the team grids: a creature card, an empty cell and a locked cell.
 * Each starts as a square template with a pressable card on it. The creature and locked cells then
 * gather their images, labels and animations into a slot component, whose OnClick takes the taps.
 * The level and stat tags write their widgets into the CreatureStatsDisplay they are given, so
 * that object has to exist before they are added. TeamView.Build makes one of each cell and hands
 * them to its grid panels.
 */
namespace Content;

/// <summary>The cells of the team screen. They stretch, since the team's grid is finer than the zones'.</summary>
public static class TeamCards
{
    private const float SIZE = 150;
    private const float RADIUS = 20;
    private const float TAG_HEIGHT = 26;

    /// <summary>
    /// Shared by the creature and empty cells as the colour of their pressable face, so the two
    /// look alike underneath.
    /// </summary>
    private static readonly Color s_hollow = Palette.INK.WithAlpha(0.28f);

    public static TeamScreenMobSlot Creature()
    {
        var root = Kit.Template("Slot", SIZE, SIZE);
        var card = root.MakePressable(Shapes.Flat(RADIUS), s_hollow);
        // The corners are kept concentric: the outline reaches 3 beyond the card with radius 20 +
        // 3 = 23, and the rarity frame sits 3 inside with radius 20 - 3 = 17. Change an inset and
        // its radius together. The first rarity sprite is null, so that entry has no frame.
        var slot = root.With(new TeamScreenMobSlot
        {
            m_outline = card.AddImage(Shapes.Flat(RADIUS + 3), 0, 0, Palette.WHITE).Fill(-3),
            m_background = card.AddImage(Shapes.CreamCard(RADIUS), 0, 0).Fill(),
            m_rarityOutline = card.AddImage(null, 0, 0).Fill(3),
            m_raritySprites = [null, Frame(0x7CC8FF), Frame(0xC79BFF), Frame(0xFFC233), Frame(0xFF8A4D), Frame(0xFF5C8A)],
            m_bossFX = Effects.Template("ui_boss_aura", 1.15f),
            m_bossFXAnchor = card.AddRect("Aura", 0, 0).Transform,
            m_ui3DImage = card.AddPortrait(SIZE).Fill(6, 6, 10, 24).With(new UI3DImage()),
            m_absentImage = card.AddImage(Art.Paw, 54, 54, Palette.SAND).At(EAlignment.CENTRE, 0, 10),
            m_deathIcon = card.AddIcon("skull", 56).At(EAlignment.CENTRE, 0, 8),
            m_lockImage = card.AddIcon("lock", 34).At(EAlignment.TOP_RIGHT, -6, -7),
            m_nameText = card.AddText("", 20).Spanning(bottom: 14, height: 26),
            m_errorAnimation = Anim.Error(card),
        });
        // The outline begins switched off; a fresh card shows none until something enables it.
        slot.m_outline.Enabled = false;
        // The slot is passed as the display, so this must come after the initializer above: the
        // tag fills in m_expMask and m_levelText, and the stat tags below fill in the health and
        // attack fields.
        slot.m_levelPanel = card.AddLevelTag(slot, 92, 24).Astride(EAlignment.TOP);
        card.AddStatTags(slot, 56, TAG_HEIGHT).Astride(EAlignment.BOTTOM, 0, 1);
        // The pulse acts on the parent of the face, so what hangs beside the face moves with it.
        // With m_playOnShow off it waits to be started instead of running whenever the card
        // appears.
        root.Loop(Anim.Pulse(card.Face.Transform.Parent!, 0.06f, 0.8f)).m_playOnShow = false;
        card.OnClick(slot.OnClick);
        return slot;
    }

    /// <summary>Does nothing until a newcomer is looking for a place.</summary>
    public static SceneObject Empty()
    {
        var cell = Kit.Template("Empty", SIZE, SIZE).MakePressable(Shapes.Flat(RADIUS), s_hollow);
        cell.AddImage(Art.Paw, 54, 54, Palette.WHITE.WithAlpha(0.35f));
        // The screen is looked up at the tap, not while the cell is built, so it need not exist
        // yet here. The null says that no creature was chosen to give way.
        return cell.OnClick(() => KeshLibCore.Get<ReplaceMobScreen>().OnChoose(null)).SceneObject;
    }

    public static LockedSlot Locked()
    {
        var root = Kit.Template("Locked", SIZE, SIZE);
        var cell = root.MakePressable(Shapes.Card(RADIUS), Palette.DUSK);
        var icon = cell.AddIcon("lock", 50).At(EAlignment.CENTRE, 0, 17);
        var need = cell.AddRow(3).Sized(104, 28).At(EAlignment.BOTTOM, 0, 13);
        // The row made above holds the requirement's icon and text, so the pair stays together.
        // The pulse moves only the lock icon, while the success animation moves the parent of the
        // face.
        var slot = root.With(new LockedSlot
        {
            m_background = cell.Face,
            m_lockIcon = icon,
            m_requirementIcon = need.AddIcon("paw", 24),
            m_requirementText = need.AddText("", 16),
            m_unlockParticleSystem = Effects.Attach(cell.Content, "ui_sparkle", scale: 0.8f),
            m_successAnimation = Anim.Success(cell.Face.Transform.Parent!),
            m_errorAnimation = Anim.Error(cell),
            m_unlockableAnimation = icon.Loop(Anim.Pulse(icon, 0.2f)),
            m_unlockBackgroundColor = Palette.GREEN,
            m_unlockSprite = Sprite.Icon("plus"),
        });
        // Showing the cell must not start the pulse by itself; the slot keeps the animation in a
        // field to play it when needed.
        slot.m_unlockableAnimation.m_playOnShow = false;
        cell.OnClick(slot.OnClick);
        return slot;
    }

    /// <summary>The level on a pill that fills with experience.</summary>
    public static Image AddLevelTag(this Component parent, CreatureStatsDisplay display, float width, float height)
    {
        var tag = parent.AddImage(Shapes.Pill(height), width, height, Palette.DUSK).Named("Level");
        // The bar is inset by 3 and its radius shrinks by as much, which keeps its ends round: a
        // tag 24 high leaves a bar 18 high with radius 12 - 3 = 9.
        display.m_expMask = tag.AddImage(Shapes.Flat(height / 2 - 3), 0, 0, Palette.BLUE).Fill(3);
        // Filling horizontally cuts the bar off at the fill amount, where narrowing it would
        // squash its round ends.
        display.m_expMask.FillMethod = EFillMethod.HORIZONTAL;
        display.m_levelText = tag.AddText("", height * 0.6f).Fill(7, 7, 0, 0);
        return tag;
    }

    /// <summary>Health and attack, side by side.</summary>
    public static RectTransform AddStatTags(this Component parent, CreatureStatsDisplay display, float width, float height)
    {
        // The extra 2 is the gap between the tags, as one is aligned left and the other right: two
        // tags of 56 make a pair 114 wide.
        var pair = parent.AddRect("Stats", width * 2 + 2, height);
        (display.m_healthObject, display.m_healthText) = AddStatTag(pair, "heart", width, EAlignment.LEFT);
        (display.m_attackObject, display.m_attackText) = AddStatTag(pair, "sword", width, EAlignment.RIGHT);
        return pair;
    }

    /// <summary>
    /// Returns the whole tag beside its label, so that the display can hide the tag or just change
    /// its number. Sizes follow from the pair's height: at 26 the icon is about 21 and the text
    /// about 15.
    /// </summary>
    private static (SceneObject, Label) AddStatTag(RectTransform pair, string icon, float width, EAlignment side)
    {
        float height = pair.Size.Y;
        var tag = pair.AddImage(Shapes.Pill(height), width, height, Palette.DUSK).At(side);
        tag.AddIcon(icon, height * 0.82f).At(EAlignment.LEFT, 2);
        return (tag.SceneObject, tag.AddText("", height * 0.58f).Fill(height * 0.85f, 5, 0, 0));
    }

    /// <summary>
    /// Pins the label to the bottom edge of its parent and stretches it across, 8 short of either
    /// side, so it follows the width of the cell. With bottom 14 and height 26 it covers the band
    /// from 14 to 40.
    /// </summary>
    private static Label Spanning(this Label label, float bottom, float height)
    {
        var rect = label.Rect();
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.UnitX);
        (rect.OffsetMin, rect.OffsetMax) = (new Vector2(8, bottom), new Vector2(-8, bottom + height));
        return label;
    }

    /// <summary>
    /// The clear fill leaves only a ring, so the card's background stays visible inside it.
    /// </summary>
    private static Sprite Frame(uint rgb) => Sprite.Panel(new PanelStyle
    {
        Radius = RADIUS - 3,
        Fill = Color.Clear,
        OutlineWidth = 5,
        OutlineColor = Color.Rgb(rgb),
    });
}
