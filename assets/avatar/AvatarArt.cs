/*
 * Goes through the stock once and gives each item a store entry, an icon and one picture for each
 * layer that the rig lists for its kind. Layers and pieces are matched by position alone. Icons
 * and pieces both end in Cut, which takes a sketch in body coordinates and turns the part inside a
 * box into a picture.
 */
namespace Kivora.Packer.Generators.Avatar;

/// <summary>Packs every item of the store: its entry for the service, its pieces and its icon.</summary>
static class AvatarArt
{
    const double IconSize = 320;

    [Generator]
    static void Items(Pack pack)
    {
        var rig = pack.Read<Rig>("data/rig.json");
        // Eyeballs and mouth belong to no item, so they are packed once, outside the loop.
        pack.Picture("eyeball-0", Cut(rig.BoxOf("eyeball"), Children.Irises(Hue.White)));
        pack.Picture("mouth-0", Cut(rig.BoxOf("mouth"), Children.Mouth));
        foreach (var item in Stock.Items)
        {
            var design = item.Design;
            // CatId is the number behind the enum member, so renumbering Kind changes the entries.
            pack.StoreItem(
                new
                {
                    item.Id,
                    CatId = (int)design.Kind,
                    item.Price,
                    Desc = design.EyeColor ?? "",
                    item.IsPremium,
                    item.IsDefault,
                }
            );
            pack.Picture($"item{item.Id}", Icon(rig, design));
            // A design needs at least as many pieces as the rig has layers for its kind, in the
            // same order. A null piece keeps its place and is still packed under its number.
            foreach (var (number, layer) in rig.Pieces[design.Kind.ToString()].Index())
            {
                var mood = layer == "eyes" ? "_0" : "";
                pack.Picture($"item{item.Id}_{number}{mood}", Cut(rig.BoxOf(layer), design.Pieces[number]));
            }
        }
    }

    /// <summary>The item alone, or on a pale dummy where it would not be recognised alone.</summary>
    static Svg Icon(Rig rig, Design design)
    {
        // An eye colour has no pieces, so this may be null.
        var first = design.Pieces.FirstOrDefault();
        // The last arm reads Pieces[1], so a new kind with a single piece needs an arm of its own.
        return design.Kind switch
        {
            Kind.Skin => Around(300, 290, 490, Children.Portrait(design)),
            Kind.EyeColor => Around(300, 314, 236, Children.Gaze(design.EyeColor!)),
            Kind.HeadGear => Around(300, 256, 520, pen => pen.Draw(Children.DummyHead).Draw(first)),
            Kind.Hat => Around(300, 226, 480, pen => pen.Draw(Children.DummyHead).Draw(first)),
            Kind.Glasses => Around(300, 312, 370, first),
            Kind.Body => Around(300, 660, 480, rig.Pose(Children.DummyHands, design)),
            Kind.Sleeveless => Around(300, 556, 260, rig.Pose(design)),
            Kind.ShortSleeve or Kind.LongSleeve => Around(300, 550, 330, rig.Pose(design)),
            Kind.Gloves => Around(300, 652, 216, pen => pen.Both(side => side.Moved(22, 0, Raised(first)))),
            Kind.Legs => Around(300, 716, 290, rig.Pose(design)),
            Kind.Shoes => Around(300, 826, 240, rig.Pose(design)),
            Kind.NeckAccessory => Around(300, 514, 200, pen => pen.Draw(Children.DummyBust).Draw(first)),
            Kind.Watch or Kind.WristBand => Around(226, 640, 136, pen => pen.Draw(Children.DummyWrist).Draw(first)),
            _ => Around(300, 570, 590, rig.Pose(design with { Pieces = [BehindDummy(first), design.Pieces[1]] })),
        };

        static Sketch Raised(Sketch? glove) => pen => pen.Turned(170, 226, 652, hand => hand.Draw(glove));

        // The torso joins the back piece itself, so that it covers that piece but stays under the
        // front one.
        static Sketch BehindDummy(Sketch? back) => pen => pen.Draw(back).Draw(Children.DummyTorso);
    }

    /// <summary>
    /// Zooms a square round a centre to the icon's 320. Glasses, 370 wide round (300, 312), start
    /// at (115, 127) with a zoom of about 0.86.
    /// </summary>
    static Svg Around(double x, double y, double size, Sketch? sketch) =>
        Cut([x - size / 2, y - size / 2, size, size], sketch, IconSize / size);

    /// <summary>
    /// The box holds left, top, width and height in body units.
    /// </summary>
    static Svg Cut(double[] box, Sketch? sketch, double zoom = 1)
    {
        var svg = new Svg(Math.Round(box[2] * zoom), Math.Round(box[3] * zoom));
        new Pen(svg, svg.Group().Move(-box[0], -box[1]).Scale(zoom)).Draw(sketch);
        return svg;
    }
}
