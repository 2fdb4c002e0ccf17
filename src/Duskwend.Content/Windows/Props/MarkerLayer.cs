/*
 * Builds one hidden marker and gives it to the layer's InteractionUICtrl as the prefab for the
 * others. The button and the caption are children of the hand, so hiding the hand hides them too,
 * while the dot stays. The shade is a separate child of the marker and is switched on its own.
 */
namespace Duskwend.Content;

/// <summary>The markers over props: a dot from afar, and within reach a button that the use key presses.</summary>
public static class MarkerLayer
{
    private static Sprite FarDot => Dot("MarkerFar", 9, Palette.Bone.WithAlpha(0.85f));

    private static Sprite NearDot => Dot("MarkerNear", 7, Palette.Amber);

    private static Sprite NoVideo => Icons.Draw("M3 5.5H21V18.5H3ZM9 9L15 15M15 9L9 15");

    public static void AddTo(SceneObject layer)
    {
        var marker = layer.AddBox("Marker").Sized(64, 64).Hidden().Add<InteractionUIItem>();
        marker.point = marker.Owner.AddPicture("Dot", FarDot);
        marker.pointSprit = [FarDot, NearDot];
        // The icons carry no keys, so one can be told only by its position, from the hand at 0 to
        // NoVideo at 5. Reordering changes what an index yields.
        marker.hadnSprit = [Icons.Hand, Icons.Cabinet, Icons.Eye, Icons.Lock, Icons.Video, NoVideo];

        // The hand floats above the dot, so that it does not cover a small prop.
        marker.hand = marker.Owner.AddPicture("Hand", Icons.Hand, Palette.Bone).At(Anchor.Middle, 0, 72, 64, 64).Hidden();
        // The ring grows 18 past the 64-unit hand on each side, which makes it 100 wide, the same
        // as the shade.
        var plate = marker.hand.Owner.AddPicture("Button", Plates.Ring, Palette.Brass.WithAlpha(0.8f)).Stretch(-18).Catching();
        marker.button = plate.Owner.Add<UIBtnBase>().TiedTo(Key.E, Key.PadA, Key.MouseLeft);
        marker.button.IsNavigable = false;
        // Markers made from this prefab all bind the same keys, so one press could concern
        // several; the binding is therefore set to prefer the centre.
        marker.button.Require<KeyBinding>().PreferCentre = true;
        // The child named Key comes from the button's setup above, so this line must stay after
        // it.
        marker.button.Owner.RequireChild("Key").At(Anchor.Middle, 84, 0, 44, 44);

        marker.shade = marker.Owner.AddPicture("Shade", Plates.Disc, Palette.Ink.WithAlpha(0.55f)).At(Anchor.Middle, 0, 72, 100, 100)
            .Hidden().Owner;
        // The shade is added after the dot and the hand, and moving it to index 0 puts it behind
        // them.
        marker.shade.Transform.SiblingIndex = 0;

        marker.caption = marker.hand.Owner.AddPlate("Caption", Plates.Pill, Palette.Ink.WithAlpha(0.62f)).At(Anchor.Top, 0, 90, 300, 60)
            .Hidden().Owner;
        marker.caption.Add<StackLayout>(row => (row.FitsContent, row.Padding) = (true, new Vector2(30, 0)));
        // 240 is just the starting width: the line does not wrap and fits by width, so the caption
        // plate widens with it.
        marker.text = marker.caption.AddText("Line", TextStyle.Story.Sized(36)).Sized(240, 56);
        (marker.text.Fit, marker.text.Wraps) = (TextFit.Width, false);
        layer.Add<InteractionUICtrl>(markers => markers.Prefab = marker);
    }

    /// <summary>
    /// Draws a blurred dark disc 5 wider than the dot, then the dot on top, so it stands out on
    /// bright ground. For a radius of 9 the halo is 14, well within the 32 from centre to edge.
    /// </summary>
    private static Sprite Dot(string name, float radius, Color color) => Sketch.Sprite(name, 64, 64, canvas =>
    {
        canvas.DrawCircle(32, 32, radius + 5, Sketch.Fill(Palette.Ink.WithAlpha(0.6f), blur: 4));
        canvas.DrawCircle(32, 32, radius, Sketch.Fill(color));
    });
}
