/*
 * Draws the living particles, the first Count entries of the pool, and reports the box that holds
 * them. Draw picks one of two paths: a style with a mesh gives tumbling solids, and otherwise each
 * particle becomes a quad facing the camera or lying level. Bounds and both paths take positions
 * from WorldPosition, so they agree whether particles are kept in world space or in the emitter's.
 */
namespace Pacifolium.Engine;

// How the particles look.
public sealed partial class Particles
{
    public override Bounds Bounds
    {
        get
        {
            // Starts at a living particle, because particles left in the world may be far from the
            // emitter and its position would stretch the box.
            var first = Count > 0 ? WorldPosition(pool[0]) : Owner.Position;
            var box = new Bounds(first, first);
            var reach = 0f;
            foreach (ref readonly var particle in pool.AsSpan(0, Count))
            {
                box = box.Including(WorldPosition(particle));
                // The largest reach pads every side, as positions alone leave out a particle's
                // body and streak. A reach of 0.5 at scale 1 adds 1 to each dimension.
                reach = MathF.Max(reach, particle.Size(Style) + particle.Velocity.Length() * Style.Stretch);
            }

            return Bounds.Around(box.Center, box.Size + new Vector3(2 * reach * DrawScale));
        }
    }

    internal override bool HasShadow => Style.Mesh != null;

    // Particles in the world took the emitter's scale at birth; those that follow it take it now.
    private float DrawScale => Style.FollowsEmitter ? EmitterScale : 1;

    protected internal override void Draw(DrawList list)
    {
        if (Count == 0)
            return;
        if (Style.Mesh is { } mesh)
            DrawSolids(list, mesh);
        else
            DrawSprites(list, Style.Sprite ?? Sprite.White);
    }

    private void DrawSolids(DrawList list, Mesh mesh)
    {
        foreach (ref readonly var particle in pool.AsSpan(0, Count))
        {
            // Phase is random for each particle, so neighbours tumble about different axes.
            var axis = Vector2.AtAngle(particle.Phase * Maths.RadiansToDegrees).WithZ(0.5f);
            var world = Matrix4x4.CreateScale(particle.Size(Style) * DrawScale)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Around(axis, particle.Angle));
            // Set after scale and rotation are multiplied, so that neither shifts the position.
            world.Translation = WorldPosition(particle);
            list.Mesh(mesh, Material, world, particle.Shade(Style));
        }
    }

    /// <summary>
    /// Needs a living particle, since pool[0] gives the depth for choosing the texture; Draw
    /// returns early when there is none.
    /// </summary>
    private void DrawSprites(DrawList list, Sprite sprite)
    {
        // One texture for all, so that they are drawn together.
        var texture = sprite.TextureFor(Style.Size.Most * EmitterScale * list.PixelsPerUnit(WorldPosition(pool[0])));
        var (right, up) = Style.LiesFlat ? (Owner.Right, Owner.Forward) : (list.Right, list.Up);
        var area = new Rect(-sprite.Pivot.X, -sprite.Pivot.Y, 1, 1);
        foreach (ref readonly var particle in pool.AsSpan(0, Count))
        {
            // Dividing by the sprite's own width keeps its proportions: a 2 by 4 sprite at size
            // 0.5 and scale 1 becomes 0.5 by 1.
            var size = sprite.Size * (particle.Size(Style) * DrawScale / sprite.Size.X);
            var position = WorldPosition(particle);
            var top = Vector2.AtAngle(90 + particle.Angle);
            if (Style.Stretch > 0)
            {
                var velocity = Style.FollowsEmitter ? Vector3.TransformNormal(particle.Velocity, Owner.WorldMatrix) : particle.Velocity;
                var streak = new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up)) * Style.Stretch;
                // A streak seen end-on has no direction on the screen, so the particle's own angle
                // stands.
                top = streak.Normalized == Vector2.Zero ? top : streak.Normalized;
                size.Y += streak.Length();
                // The quad grew by the streak's length; moving it back by half of the travel puts
                // the extra length behind the particle.
                position -= velocity * (Style.Stretch / 2);
            }

            // The cosine narrows the sprite as it turns and mirrors it when negative. Without the
            // test, the random phase would squash sprites that never flip.
            if (particle.Flip != 0)
                size.Y *= MathF.Cos(particle.Phase + particle.Age * particle.Flip * Maths.DegreesToRadians);
            var place = Matrix4x4.Identity;
            place.X = new((right * top.Y - up * top.X) * size.X, 0);
            place.Y = new((right * top.X + up * top.Y) * size.Y, 0);
            place.Translation = position;
            list.Quad(texture, area, sprite.Region, place, particle.Shade(Style));
        }
    }
}
