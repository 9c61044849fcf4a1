/*
 * Dresses the keeper in layers: face and beard, pipe and hat on the head, then collar and cape on
 * the chest, then belt, coat tails and fastenings, and last the lantern. The hat and the lantern
 * each get a tilted frame, which closes before anything else is drawn. Collar, cape and fastenings
 * use final sizes that suit the girth of 1.04, while the belt and tails scale themselves.
 */
namespace Content.Characters;

/// <summary>The old lighthouse keeper: long oilskin, wide storm hat, white beard, pipe and lantern.</summary>
internal sealed class Keeper() : Skin("Keeper", new()
{
    Flesh = Color.Hex(0xE5A48A),
    Top = Color.Hex(0xD99E22),
    Trousers = Color.Hex(0x2C3850),
    Boots = Color.Hex(0x2F4238),
    Gloves = Color.Hex(0x33456B),
    Cuffs = Color.Hex(0xA87418),
    Accent = Color.Hex(0xF2BE2A),
    Girth = 1.04f,
    HasBareFingers = true,
})
{
    private static readonly Color White = Color.Hex(0xECEAE4);
    private static readonly Color Navy = Color.Hex(0x2C3850);

    protected override void Dress(Figure f)
    {
        f.Head(White, eyes: Color.Hex(0x35506E));
        f.Hair(White);
        f.Beard(White, length: 0.11f);
        // The stem starts at the mouth that Beard draws and uses the head region that Beard left
        // set, so the pipe turns with the face.
        f.Cord(Stuff.Webbing, 0.007f, new(0.015f, 1.595f, 0.125f), new(0.05f, 1.572f, 0.185f), new(0.062f, 1.572f, 0.21f));
        f.Rod(Stuff.Leather, new(0.064f, 1.56f, 0.215f), new(0.064f, 1.61f, 0.218f), 0.017f, 0.021f, sides: 6);
        using (f.At(new(0, 1.755f, 0), pitch: -13))
        {
            // Heights count from the frame at 1.755. The brim is shifted back, so it reaches 0.22
            // in front and 0.29 behind.
            f.Form(Navy, 0, 12, 0, (-0.045f, 0.225f, 0.255f, -0.035f), (-0.03f, 0.222f, 0.25f, -0.035f), (0.012f, 0.125f, 0.138f));
            f.Form(Navy, 0, 12, 0.15f, (0, 0.122f, 0.134f), (0.085f, 0.11f, 0.12f), (0.118f, 0.06f, 0.07f));
            f.Form(Color.Hex(0xC23B2E), 0, 12, 0.15f, (0.005f, 0.128f, 0.14f), (0.04f, 0.122f, 0.134f));
        }

        // Collar and cape belong to the chest, so the head turns freely inside them.
        f.On(Region.Chest).Form(Look.Cuffs, 0, 8, 0.2f, (1.46f, 0.125f, 0.11f, -0.01f), (1.585f, 0.15f, 0.105f, -0.05f));
        f.Form(Look.Top.Shade(0.93f), 0, 12, 0.25f, (1.3f, 0.225f, 0.105f, -0.066f), (1.465f, 0.215f, 0.095f, -0.04f));
        f.On(Region.Trunk).Strap(Look.Cuffs, 0.06f, new(0, 1.03f, 0.12f), new(0, 1.2f, 0.133f), new(0, 1.38f, 0.138f));
        // The belt also covers the upper edge of the coat tails, which end at 0.985.
        f.Belt(Stuff.Leather, Stuff.Brass, over: 0.006f);
        f.CoatTails(Look.Top, Look.Cuffs, bottom: 0.52f);
        f.Pair(() =>
        {
            foreach (var y in new[] { 1.1f, 1.2f, 1.3f })
            {
                // The depth follows the swell of the chest: 0.118 at height 1.1, 0.1265 at 1.2 and
                // 0.135 at 1.3. A fixed depth would sink the upper ones into the coat.
                f.On(Region.Trunk).Block(Navy, new(0.065f, y, 0.118f + (y - 1.1f) * 0.085f),
                    new(0.026f, 0.026f, 0.016f), turn: new(0, 10, 45));
            }

            // The flap shares the skirt's region, so it swings with the cloth under it.
            f.On(Region.Skirt).Block(Look.Cuffs, new(0.125f, 0.83f, 0.135f), new(0.12f, 0.04f, 0.02f), turn: new(-5, 12, 0));
            f.BootTop(Look.Boots.Shade(1.5f), y: 0.28f);
        });
        Lantern(f);
    }

    private static void Lantern(Figure f)
    {
        using var hung = f.At(new(-0.2f, 0.9f, -0.18f), roll: -6);
        // At this height the trunk follows the hips alone, so the lantern stays rigid with them.
        f.On(Region.Trunk).Form(Stuff.Brass, 0, 6, 0, (0.055f, 0.068f, 0.068f), (0.1f, 0.03f, 0.03f), (0.14f, 0.012f, 0.012f));
        f.Rod(Stuff.Brass, new(0, -0.085f, 0), new(0, -0.055f, 0), 0.068f, sides: 6);
        // The glowing block is 0.115 high and reaches slightly into both lid and base, so no gap
        // shows.
        f.Light(Color.Hex(0xFFD77A), Vector3.Zero, new(0.075f, 0.115f, 0.075f));
        foreach (var yaw in new[] { 45, 135 })
        {
            // Two crossed slabs make four posts: each reaches 0.058 from the middle, just past the
            // light's corners at 0.053.
            f.Block(Stuff.Webbing, Vector3.Zero, new(0.116f, 0.115f, 0.01f), turn: new(0, yaw, 0));
        }
    }
}
