/*
 * Rebuilds the triangles of a shot's effects each time AddTo runs, all in one shared stream. AddTo
 * first stores the eye, the view's axes and the size of a pixel, which the shaping methods read.
 * Each effect then appends its vertices and indices, and the range of indices it added becomes one
 * draw in the list. The stream is uploaded once, after the last effect, so the draws' geometry is
 * complete only when AddTo returns.
 */
namespace Platform.Desktop.Rendering;

/// <summary>Turns particles and ribbons into triangles that face the eye.</summary>
internal sealed class EffectShaper(LampSet lamps)
{
    /// <summary>
    /// Room from the start for the particles of a fight: grown in play, the stream doubled in the frame of the first shots'
    /// impacts, 110 KB allocated at once and the old room of some 55 KB left as garbage. It holds some 220 KB.
    /// </summary>
    private const int ExpectedVertices = 4096;

    private readonly GeometryStream _stream = new(ExpectedVertices);
    private Vector3 _eye;
    private Vector3 _right;
    private Vector3 _up;
    /// <summary>
    /// The height one pixel covers at a distance of one; multiplied by a point's distance it gives
    /// the pixel's size there. With a half height of 0.5 and 1000 rows it is 0.001, so 0.02 at a
    /// distance of 20.
    /// </summary>
    private float _pixelAtOneMetre;

    /// <param name="airLight">What lit smoke is tinted with.</param>
    public void AddTo(DrawList list, Shot shot, Vector3 airLight, int pictureHeight)
    {
        var view = shot.View;
        (_eye, _right, _up) = (view.Position, view.Rotation * Vector3.UnitX, view.Rotation * Vector3.UnitY);
        _pixelAtOneMetre = 2 * view.HalfSize.Y / pictureHeight;
        _stream.Clear();
        foreach (var effect in shot.Effects)
        {
            // Remembered so that the draw covers this effect's indices alone; if the count hasn't
            // moved, everything was culled or empty and no draw is added.
            var first = _stream.IndexCount;
            var isFirstPerson = false;
            if (effect is Ribbon ribbon)
            {
                AddRibbon(ribbon);
            }
            else if (effect is ParticleEmitter { Particles.IsEmpty: false } emitter)
            {
                // Particles that don't follow their emitter are left behind in the world, so they
                // are never drawn as part of the first-person view.
                isFirstPerson = emitter.Style.FollowsEmitter && Stage.Current.IsFirstPerson(emitter.Owner);
                AddParticles(emitter, shot.Frustum);
            }

            if (_stream.IndexCount == first)
            {
                continue;
            }

            var isSolid = effect is ParticleEmitter { Style.Mesh: not null };
            // Flat effects carry no normals and are drawn unlit, so the air's light is multiplied
            // into their tint here; particles with a mesh have normals and are lit as they are
            // drawn.
            var tint = effect.Material.IsLit && !isSolid ? effect.Tint * new Color(airLight.X, airLight.Y, airLight.Z) : effect.Tint;
            list.Add(new Draw(_stream.Geometry, first, _stream.IndexCount - first, effect.Material, tint, Matrix4x4.Identity)
            {
                IsLit = isSolid && effect.Material.IsLit,
                IsTwoSided = !isSolid,
                IsFirstPerson = isFirstPerson,
                Lamps = isSolid ? lamps.Touching(Bounds.Around(effect.Owner.Position, Vector3.One)) : 0,
                Distance = Vector3.Distance(effect.Owner.Position, _eye),
            });
        }

        _stream.Upload();
    }

    private void AddRibbon(Ribbon ribbon)
    {
        // A single point has no heading, so a ribbon needs two before anything is added.
        var count = ribbon.PointCount;
        for (var i = 0; count > 1 && i < count; i++)
        {
            var (position, along) = ribbon.PointAt(i);
            // The heading runs between a point's two neighbours, which smooths the bends; the
            // first and last points use themselves in place of the neighbour they lack.
            var heading = ribbon.PointAt(Math.Min(i + 1, count - 1)).Position - ribbon.PointAt(Math.Max(i - 1, 0)).Position;
            var width = float.Lerp(ribbon.StartWidth, ribbon.EndWidth, along);
            var color = Color.Lerp(ribbon.StartColor, ribbon.EndColor, along);
            // A band thinner than a pixel would break into dots, so it is widened and dimmed instead.
            var drawnWidth = Math.Max(width, 1.5f * _pixelAtOneMetre * Vector3.Distance(position, _eye));
            // A band of width 1 drawn at 4 keeps half its alpha. The small floor avoids dividing
            // by zero when both widths are zero.
            color = color with { A = color.A * MathF.Sqrt(width / Math.Max(drawnWidth, 1e-6f)) };
            // At right angles to both the heading and the line of sight, so the band turns its
            // flat side to the eye.
            var side = Vector3.Cross(heading, position - _eye).Normalized * (drawnWidth / 2);
            _stream.Add(new Vertex(position - side, default, new Vector2(along, 0), color));
            _stream.Add(new Vertex(position + side, default, new Vector2(along, 1), color));
            if (i > 0)
            {
                var end = _stream.VertexCount;
                // The last two are swapped so that the corners go round the quad's edge instead of
                // crossing it.
                _stream.AddQuad(end - 4, end - 3, end - 1, end - 2);
            }
        }
    }

    private void AddParticles(ParticleEmitter emitter, in Frustum frustum)
    {
        var style = emitter.Style;
        var toWorld = style.FollowsEmitter ? emitter.Owner.WorldMatrix : Matrix4x4.Identity;
        // Taken from the owner even when the particles don't follow it, so a scaled emitter still
        // makes scaled particles.
        var scale = emitter.Owner.WorldMatrix.X.Length();
        foreach (ref readonly var particle in emitter.Particles)
        {
            var life = particle.Age / particle.Lifetime;
            var position = Vector3.Transform(particle.Position, toWorld);
            var size = particle.Size * float.Lerp(1, style.Growth, life) * scale;
            var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
            // Half the side of the box tested against the frustum, generous enough to hold the
            // quad at any angle and its stretch along the velocity.
            var reach = (size * 2) + (velocity.Length() * style.Stretch);
            if (Vector3.Distance(position, _eye) > emitter.DrawDistance || !frustum.Intersects(Bounds.Around(position, new Vector3(reach))))
            {
                continue;
            }

            // Without colours of its own a particle stays white and fades late: alpha is 0.75 at
            // half its life and 0 at its end.
            var color = emitter.Colors?.Evaluate(life) ?? new Color(1, 1, 1, 1 - (life * life));
            var angle = float.DegreesToRadians(particle.Angle);
            if (style.Mesh is { } mesh)
            {
                var tumble = Quaternion.CreateFromYawPitchRoll(angle * 0.37f, angle, 0);
                AddMesh(mesh, position, tumble, size, color);
            }
            else if (style.Facing == ParticleFacing.Velocity)
            {
                // Half the streak's length: size 0.2, speed 10 and stretch 0.05 give 0.35, a
                // streak 0.7 long and 0.2 wide.
                var along = velocity.Normalized * ((size + (velocity.Length() * style.Stretch)) / 2);
                AddQuad(position, along, Vector3.Cross(velocity, position - _eye).Normalized * (size / 2), color);
            }
            else
            {
                var turn = emitter.Owner.Rotation;
                var (right, up) = style.Facing == ParticleFacing.Camera ? (_right, _up) : (turn * Vector3.UnitX, turn * Vector3.UnitY);
                // Turns both axes within their own plane: at 90 degrees right becomes up, and up
                // becomes the opposite of right.
                var (sin, cos) = MathF.SinCos(angle);
                AddQuad(position, ((right * cos) + (up * sin)) * (size / 2), ((up * cos) - (right * sin)) * (size / 2), color);
            }
        }
    }

    private void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Color color)
    {
        var first = _stream.VertexCount;
        _stream.Add(new Vertex(centre - right - up, default, new Vector2(0, 1), color));
        _stream.Add(new Vertex(centre - right + up, default, new Vector2(0, 0), color));
        _stream.Add(new Vertex(centre + right + up, default, new Vector2(1, 0), color));
        _stream.Add(new Vertex(centre + right - up, default, new Vector2(1, 1), color));
        _stream.AddQuad(first, first + 1, first + 2, first + 3);
    }

    private void AddMesh(Mesh mesh, Vector3 position, Quaternion rotation, float size, Color color)
    {
        // The mesh's indices count from zero, so each is moved on by the vertices already in the
        // stream; this must be read before any are added.
        var first = _stream.VertexCount;
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var tinted = color * (mesh.Colors?[i] ?? Color.White);
            var corner = position + (rotation * mesh.Positions[i] * size);
            _stream.Add(new Vertex(corner, rotation * mesh.Normals[i], mesh.Uvs?[i] ?? default, tinted));
        }

        foreach (var index in mesh.Indices)
        {
            _stream.AddIndex(first + index);
        }
    }
}
