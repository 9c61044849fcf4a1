/*
 * Models both arms as a single mesh whose pieces are tied to the bones of ArmRig. Make builds the
 * left arm as a mirrored right one, adds a watch to it, then builds the right arm on the bones
 * that follow. For each bone, Arm first selects it on the shared maker and then calls the method
 * that shapes its piece, so whatever is added lands on the bone selected last. Most tubes go
 * through Form, which lofts slices along the bone, while Sleeve makes its own crumpled facets.
 */
using Content.Kit;

namespace Content.Characters;

/// <summary>The sleeves and gloved hands of a look. Each piece is modelled in its own bone's space, running along +Z.</summary>
/// <param name="isPlain">With fewer sides to every round, for machines that draw in software.</param>
internal sealed class ArmsModel(Look look, bool isPlain = false)
{
    /// <summary>
    /// 3 + 5 * 3 = 18, so the left arm has bones 0 to 17 and the right 18 to 35.
    /// </summary>
    private static readonly int BonesPerArm = ArmRig.FirstFingerBone + ArmRig.Fingers.Length * ArmRig.JointLengths.Length;

    private readonly MeshMaker _maker = new();
    /// <summary>
    /// The fixed seed gives the same creases on each run. Both arms draw from the one sequence, so
    /// their sleeves differ, and another draw or a new order of calls changes the facets that come
    /// after.
    /// </summary>
    private readonly Rng _chance = new(seed: 4);

    public Mesh Make()
    {
        // All measures below are for a right arm; the negative X scale turns them into a left one,
        // watch included.
        using (_maker.At(Vector3.Zero, scale: new(-1, 1, 1)))
        {
            Arm(firstBone: 0);
            Watch();
        }

        Arm(BonesPerArm);
        return _maker.ToMesh(withBones: true);
    }

    private void Arm(int firstBone)
    {
        _maker.OnBone(firstBone + ArmRig.UpperArm);
        // The bone's origin is the elbow, so the sleeve starts a limb's length behind it. Its end
        // radius of 0.052 is the one with which the forearm's sleeve begins.
        Sleeve(-ArmRig.Limb.UpperLength, 0.058f, 0, 0.052f);
        // The ball at the elbow is wider than the sleeve's end, 0.055 to 0.052, and covers the gap
        // that opens as the joint bends.
        _maker.Paint(look.Top.Shade(0.9f)).Sphere(Vector3.Zero, 0.055f, sides: Fewer(8), smooth: false)
            .Sphere(Vector3.Back * ArmRig.Limb.UpperLength, 0.066f, sides: Fewer(6), smooth: false);
        _maker.OnBone(firstBone + ArmRig.Forearm);
        Forearm();
        _maker.OnBone(firstBone + ArmRig.Hand);
        Palm();
        for (var finger = 0; finger < ArmRig.Fingers.Length; finger++)
        {
            for (var joint = 0; joint < ArmRig.JointLengths.Length; joint++)
            {
                _maker.OnBone(firstBone + ArmRig.FirstFingerBone + finger * ArmRig.JointLengths.Length + joint);
                FingerJoint(finger, joint);
            }
        }
    }

    private void Forearm()
    {
        // The origin here is the wrist, so the elbow lies at a negative Z and the cuff between the
        // two.
        var elbow = -ArmRig.Limb.LowerLength;
        var cuff = look.HasRolledSleeves ? -0.19f : -0.06f;
        var size = look.HasRolledSleeves ? 0.052f : 0.04f;
        Form(look.HasBareFingers || look.HasRolledSleeves ? look.Flesh : look.Gloves, 10, 0.1f,
            (-0.2f, 0.043f, 0.048f), (-0.02f, 0.024f, 0.029f));
        Form(look.Gloves, 10, 0.15f, (-0.034f, 0.029f, 0.034f), (-0.005f, 0.025f, 0.031f), (0.014f, 0.016f, 0.022f));
        Form(look.Cuffs, 10, 0.15f,
            (cuff - 0.04f, size, size + 0.005f), (cuff - 0.005f, size - 0.003f, size + 0.002f), (cuff, size - 0.009f, size - 0.005f));

        // Ends 2 mm inside the cuff's first slice and a little narrower than it, so no gap shows
        // between them.
        Sleeve(elbow, 0.052f, cuff - 0.038f, size - 0.003f);
        if (!look.HasRolledSleeves)
        {
            Form(Stuff.Webbing, 10, 0.15f, (-0.15f, 0.047f, 0.052f), (-0.132f, 0.0455f, 0.0505f));
            _maker.Paint(Stuff.Steel).Box(new(0, 0.05f, -0.141f), new(0.022f, 0.007f, 0.024f), chamfer: 0.002f);
        }
    }

    // Crumpled facets, each a shade of its own: a smooth tube this near the eye looks like rubber.
    private void Sleeve(float from, float fromRadius, float to, float toRadius)
    {
        // Two triangles a facet: 9 * 5 * 2 = 90 for a full sleeve, 6 * 3 * 2 = 36 for a plain one.
        var (sides, bands) = isPlain ? (6, 3) : (9, 5);
        var rings = new Vector3[bands + 1][];
        for (var band = 0; band <= bands; band++)
        {
            var along = (float)band / bands;
            // Squaring keeps the sleeve near its first radius and brings the change on late: two
            // fifths along, only 0.16 of it is done.
            var radius = float.Lerp(fromRadius, toRadius, along * along);
            // The end rings stay smooth, so that they still meet the elbow and the cuff at the
            // radii asked for.
            var crumple = band == 0 || band == bands ? 0 : 1;
            rings[band] = Array.ConvertAll(MeshMaker.Ring(Vector3.Zero, radius, radius * 1.1f, sides), point =>
                point * (1 + crumple * _chance.Range(-0.06f, 0.08f))
                    + Vector3.Up * (float.Lerp(from, to, along) + crumple * _chance.Range(-0.011f, 0.011f)));
        }

        // Rings are stacked along Y; the pitch lays them along the bone's Z.
        using var alongZ = _maker.At(Vector3.Zero, pitch: 90);
        for (var band = 0; band < bands; band++)
        {
            for (var side = 0; side < sides; side++)
            {
                var (low, high, next) = (rings[band], rings[band + 1], (side + 1) % sides);
                _maker.Paint(look.Top.Shade(_chance.Range(0.88f, 0.96f)));
                // Crumpling takes the four corners out of one plane, so the facet is split into
                // two triangles, both in the shade just painted.
                _maker.Face(low[side], low[next], high[next]).Face(low[side], high[next], high[side]);
            }
        }
    }

    private void Palm()
    {
        // The hand's bone is at the grip, not in the palm, so the palm is set off to the side,
        // where the fingers have their roots.
        using (_maker.At(new(0.031f, 0, 0), yaw: 4))
        {
            Form(look.Gloves, 12, 0.45f,
                (-0.092f, 0.014f, 0.02f, 0.005f), (-0.078f, 0.021f, 0.029f, 0.004f), (-0.045f, 0.02f, 0.041f), (-0.004f, 0.016f, 0.045f),
                (0.012f, 0.009f, 0.04f));
            _maker.Paint(look.Gloves.Shade(0.7f)).Box(new(0.018f, 0, -0.038f), new(0.01f, 0.052f, 0.04f), chamfer: 0.004f);
            _maker.Paint(look.Accent).Box(new(0.0225f, 0, -0.038f), new(0.003f, 0.036f, 0.007f));
        }

        _maker.Paint(look.Gloves).Ellipsoid(new(0.014f, 0.018f, -0.052f), new(0.02f, 0.023f, 0.03f), sides: Fewer(8));
        // Knuckles for the four fingers only: the range stops before the thumb.
        foreach (var (root, _) in ArmRig.Fingers[..ArmRig.Thumb])
        {
            _maker.Paint(look.Gloves.Shade(0.7f)).Ellipsoid(root + new Vector3(0.008f, 0, -0.003f), new(0.008f, 0.0095f, 0.012f), sides: Fewer(6));
        }
    }

    private void FingerJoint(int finger, int joint)
    {
        var size = ArmRig.Fingers[finger].Size;
        var length = ArmRig.JointLengths[joint] * size;
        // Thickness goes with the root of the size, so a small finger loses less girth than
        // length: at 0.86 it keeps 0.93 of its thickness.
        var thickness = (finger == ArmRig.Thumb ? 0.0145f - 0.0017f * joint : 0.0118f - 0.0008f * joint) * MathF.Sqrt(size);
        // Fingerless gloves cover one joint of a finger and two of the thumb.
        var firstBare = finger == ArmRig.Thumb ? 2 : 1;
        if (look.HasBareFingers && joint >= firstBare)
        {
            BareJoint(length, thickness, isTip: joint == ArmRig.JointLengths.Length - 1);
            return;
        }

        var tip = thickness * 0.92f;
        // The piece starts behind its joint and runs on past its length, so neighbours overlap and
        // no gap opens when the finger bends. Each joint is 7% darker than the one before.
        Form(look.Gloves.Shade(1 - 0.07f * joint), 6, 0.15f,
            (-thickness * 0.7f, thickness * 0.55f, thickness * 0.55f), (0, thickness, thickness), (length - 0.002f, tip, tip),
            (length + tip * 0.55f, tip * 0.5f, tip * 0.5f));
        // The last covered joint gets a hem slightly wider than the glove, from which the bare
        // finger comes out.
        if (look.HasBareFingers && joint == firstBare - 1)
        {
            Form(look.Gloves.Shade(0.8f), 8, 0.1f,
                (length - 0.007f, tip * 1.02f, tip * 1.02f), (length - 0.004f, tip * 1.12f, tip * 1.1f), (length, tip * 1.08f, tip * 1.06f));
        }
    }

    // Skin is round, swells at the knuckle, narrows between, and ends in a soft pad; a glove's boxy tube would read as a stump.
    private void BareJoint(float length, float thickness, bool isTip)
    {
        var (knuckle, end) = (thickness * 0.96f, thickness * (isTip ? 0.76f : 0.88f));
        var slices = new List<Slice>
        {
            new(-knuckle * 0.6f, knuckle * 0.6f, knuckle * 0.56f), new(0, knuckle * 1.02f, knuckle * 0.94f),
            new(length * 0.3f, knuckle * 0.88f, knuckle * 0.8f), new(length * 0.75f, end * 0.97f, end * 0.88f),
        };
        // A tip tapers in two more slices to a blunt end; an inner joint closes just past its
        // length, inside the start of the next.
        slices.AddRange(isTip
            ? [new(length, end, end * 0.86f), new(length + end * 0.45f, end * 0.78f, end * 0.7f), new(length + end * 0.8f, end * 0.36f, end * 0.34f)]
            : [new(length, end * 1.04f, end * 0.96f), new(length + end * 0.5f, end * 0.5f, end * 0.48f)]);
        Form(look.Flesh, 9, 0, [.. slices]);
        if (isTip)
        {
            _maker.Paint(look.Flesh.Shade(1.18f)).Ellipsoid(new(0, end * 0.62f, length * 0.82f), new(end * 0.62f, end * 0.2f, end * 0.8f), sides: Fewer(6));
        }
    }

    private void Watch()
    {
        // The bare index, without a first bone, means the left forearm, as that arm comes first.
        _maker.OnBone(ArmRig.Forearm);
        Form(Stuff.Rubber, 10, 0.15f, (-0.054f, 0.031f, 0.036f), (-0.034f, 0.031f, 0.036f));
        _maker.Paint(Stuff.Steel).Cylinder(new(0.026f, 0, -0.04f), new(0.038f, 0, -0.04f), 0.019f);
        _maker.Paint(Color.Hex(0x16323A)).Cylinder(new(0.03f, 0, -0.04f), new(0.039f, 0, -0.04f), 0.0145f);
        _maker.Paint(Stuff.Canvas).Box(new(0.039f, 0.004f, -0.04f), new(0.002f, 0.013f, 0.002f));
    }

    /// <summary>
    /// A slice gives its place along the bone, then its half width and half depth; an optional
    /// fourth number shifts it off the axis. List slices from back to front.
    /// </summary>
    private void Form(Color color, int sides, float squareness, params Slice[] slices)
    {
        using var alongZ = _maker.At(Vector3.Zero, pitch: 90);
        var rings = Array.ConvertAll(slices,
            slice => MeshMaker.Ring(new(0, slice.Y, slice.Z), slice.Width, slice.Depth, Fewer(sides), squareness));
        _maker.Paint(color).Loft(rings, crease: 65);
    }

    /// <summary>
    /// Two thirds, rounded down, but at least 4: 12 sides become 8, 10 become 6 and 6 become 4.
    /// </summary>
    private int Fewer(int sides) => isPlain ? Math.Max(4, sides * 2 / 3) : sides;
}
