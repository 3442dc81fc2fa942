/*
 * Builds the map page and hands its live pieces to a new MapManager, filling that manager's
 * lookups by area and place id as the shapes are made. Blocks are laid first, then streets, place
 * buttons and the marker for the player's place, because later siblings are drawn over earlier
 * ones and a street joins the shape list its area's block began. Blocks and streets are anchored
 * as fractions of the plan, while dots and names keep fixed sizes around a fractional anchor
 * point.
 */
using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The map page: a heading, the town's plan of blocks, streets and place dots with their names, and Back.</summary>
public static class MapPanelBuilder
{
    private const float DotSize = 26f;
    private const float LabelWidth = 170f;
    private const float LabelHeight = 48f;
    private const float LabelGap = 6f;
    private const float FontSize = 20f;
    private static readonly Vector2 BackSize = new(360, 96);
    private static readonly Color4 Road = Color4.Hex("#CFC6B6");

    public static void Build(GameObject root, UIManager ui, LocalizeManager localize, GameObject managers)
    {
        var map = new GameObject(root.Scene, "MapManager", managers).AddComponent<MapManager>();
        var panel = MenuPanelBuilder.SheetPanel(root, "MapPanel");
        ui.MapPanel = panel;
        var heading = PanelKit.Picture(panel, "MapPanel.Heading", new Vector2(0, 490), new Vector2(300, 70));
        PanelKit.LanguagePictures(heading.gameObject, "02_UI/MapTitle", sentence: false, localize);
        heading.color = Color4.Clear;

        var plan = UiKit.Element(panel, "MapPanel.Plan", PanelKit.Middle, new Vector2(0, -15), TownPlaces.PlanSize).gameObject;
        foreach (var area in TownPlaces.Areas)
        {
            var block = Stretched(plan, $"MapArea.{area.Id}", area.Min, area.Max, Color4.Hex(area.Fill), corner: 14f);
            // An id may occur more than once: TryAdd keeps the list already there, so all blocks
            // of one area end up together.
            map.AreaShapes.TryAdd(area.Id, new List<GameObject>());
            map.AreaShapes[area.Id].Add(block.gameObject);
            if (area.En != null)
            {
                // The width of -20 is relative: once the anchors below span the block, the name is
                // 20 units narrower than it. The text starts empty and the label is kept in
                // AreaLabels.
                var label = UiKit.Text(block.gameObject, $"MapArea.{area.Id}.Name", "", Vector2.Zero, new Vector2(-20, 26), 17f,
                    Color4.Hex("#8A7F72"), area.NameLow ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft, bold: true);
                var el = label.gameObject.RequireComponent<UIElement>();
                // An edge of 0 is the block's bottom and 1 its top. Anchors and pivot share it, so
                // the name hangs 4 units inside that edge whatever the block's height: up from the
                // bottom for a low name, down from the top otherwise.
                float edge = area.NameLow ? 0 : 1;
                el.anchorMin = new Vector2(0, edge);
                el.anchorMax = new Vector2(1, edge);
                el.pivot = new Vector2(0.5f, edge);
                el.anchoredPosition = new Vector2(0, area.NameLow ? 4 : -4);
                map.AreaLabels[area.Id] = label;
            }
        }
        int n = 0;
        foreach (var (area, min, max) in TownPlaces.Streets)
        {
            var bar = Stretched(plan, $"MapStreet{n++}", min, max, Road, corner: 6f);
            // The indexer throws if no block was made for this area, so each street's area must
            // also appear in TownPlaces.Areas.
            map.AreaShapes[area].Add(bar.gameObject);
        }

        foreach (var place in TownPlaces.All) PlaceButton(plan, map, place);
        // Drawn over every dot and name: the ring round the dot of the player's place, with its tag above; moved to that place when the page opens.
        var here = UiKit.Element(plan, "MapHere", Vector2.Zero, Vector2.Zero, new Vector2(DotSize + 18, DotSize + 18));
        var ring = here.gameObject.AddComponent<UIImage>();
        ring.color = UiKit.Accent.WithAlpha(0.35f);
        // Half of the 44-unit side, which rounds the square into a circle.
        ring.cornerRadius = (DotSize + 18) / 2;
        ring.raycastTarget = false;
        // The tag's lower edge is at 40 - 15 = 25 and the ring's top at 22, leaving 3 units
        // between them.
        var tag = UiKit.Image(here.gameObject, "MapHere.Tag", new Vector2(0, 40), new Vector2(150, 30), UiKit.Accent, corner: 15f);
        tag.raycastTarget = false;
        map.HereTag = tag.gameObject.RequireComponent<UIElement>();
        map.HereLabel = UiKit.Text(tag.gameObject, "MapHere.Text", "", Vector2.Zero, new Vector2(150, 30), 18f, Color4.White, bold: true);
        map.HereLabel.gameObject.RequireComponent<UIElement>().Stretch();
        map.Here = here;


        ui.BtnMap_Back = PanelKit.PictureButton(panel, "BtnMap_Back", new Vector2(0, -530), BackSize);
    }

    // A place's button spans its dot and its name, so either can be clicked; the dot sits on the place's point of the plan.
    private static void PlaceButton(GameObject plan, MapManager map, TownPlace place)
    {
        // Beside the dot, a name gives a button of 202 x 54 (26 + 6 + 170 wide); above or below
        // it, one of 170 x 80 (26 + 6 + 48 high).
        bool beside = place.Side is LabelSide.Left or LabelSide.Right;
        var size = beside
            ? new Vector2(DotSize + LabelGap + LabelWidth, Math.Max(DotSize, LabelHeight) + 6)
            : new Vector2(LabelWidth, DotSize + LabelGap + LabelHeight);
        // The dot's centre, from the button's centre.
        var dotAt = place.Side switch
        {
            LabelSide.Right => new Vector2(-size.X / 2 + DotSize / 2, 0),
            LabelSide.Left => new Vector2(size.X / 2 - DotSize / 2, 0),
            LabelSide.Above => new Vector2(0, -size.Y / 2 + DotSize / 2),
            _ => new Vector2(0, size.Y / 2 - DotSize / 2),
        };
        // Component-wise division: a dot a quarter of the way across the plan gets an anchor X of
        // 0.25.
        var anchor = place.Dot / TownPlaces.PlanSize;
        // Shifting the button by -dotAt cancels the dot's own offset inside it. For a name on the
        // right, dotAt.X is -101 + 13 = -88, so the button's centre stands 88 to the right and the
        // dot lands on the anchor.
        var holder = UiKit.Image(plan, $"BtnMap_{place.Id}", -dotAt, size, Color4.Clear, anchor: anchor);
        var button = holder.gameObject.AddComponent<UIButton>();
        var dot = UiKit.Image(holder.gameObject, $"BtnMap_{place.Id}.Dot", dotAt, new Vector2(DotSize, DotSize), MapManager.Offered, corner: DotSize / 2);
        dot.raycastTarget = false;
        // Steps from the dot's centre over its radius, the gap and half the label. On the right
        // that is -88 + 13 + 6 + 85 = 16, so the label ends at 101, the button's edge.
        var labelAt = place.Side switch
        {
            LabelSide.Right => new Vector2(dotAt.X + DotSize / 2 + LabelGap + LabelWidth / 2, 0),
            LabelSide.Left => new Vector2(dotAt.X - DotSize / 2 - LabelGap - LabelWidth / 2, 0),
            LabelSide.Above => new Vector2(0, dotAt.Y + DotSize / 2 + LabelGap + LabelHeight / 2),
            _ => new Vector2(0, dotAt.Y - DotSize / 2 - LabelGap - LabelHeight / 2),
        };
        // The text is aligned towards the dot, so a short name stays next to it rather than
        // floating in the wide label.
        var align = place.Side switch
        {
            LabelSide.Right => TextAnchor.MiddleLeft,
            LabelSide.Left => TextAnchor.MiddleRight,
            LabelSide.Above => TextAnchor.LowerCenter,
            _ => TextAnchor.UpperCenter,
        };
        var label = UiKit.Text(holder.gameObject, $"BtnMap_{place.Id}.Name", place.En, labelAt, new Vector2(LabelWidth, LabelHeight),
            FontSize, UiKit.Ink, align, bold: true);
        map.PlaceButtons[place.Id] = button;
        map.Dots[place.Id] = dot;
        map.Labels[place.Id] = label;
    }

    // A rectangle of the plan given in plan units, anchored by fractions so it keeps its place when the plan is resized.
    private static UIImage Stretched(GameObject plan, string name, Vector2 min, Vector2 max, Color4 color, float corner)
    {
        var img = UiKit.Image(plan, name, Vector2.Zero, Vector2.Zero, color, corner: corner);
        var el = img.gameObject.RequireComponent<UIElement>();
        el.anchorMin = min / TownPlaces.PlanSize;
        el.anchorMax = max / TownPlaces.PlanSize;
        // With no size added to the anchored span, the rectangle covers exactly min to max.
        el.sizeDelta = Vector2.Zero;
        img.raycastTarget = false;
        return img;
    }
}
