namespace Stonewake.Engine;

public sealed partial class Cloth
{
    /// <summary>A chain of bones, each the child of the one before, that hangs from the first one's parent.</summary>
    /// <param name="tip">The far end of the last bone, in its own space.</param>
    /// <param name="outwards">In the parent's space, the side of the body that it stays on.</param>
    public sealed class Strand(SceneObject[] bones, Vector3 tip, Vector3 outwards)
    {
        private const float Gravity = 30;
        private const float AirDrag = 6;
        private const float Breeze = 1.6f;
        private const float Headwind = 4, StrongestHeadwind = 32;
        private const float Flutter = 0.55f;
        private const int SettlingSteps = 8;

        /// <summary>How fast cloth on one who turns over catches up with the body, and how far it is flung out.</summary>
        private const float TumbleFollow = 7, TumbleFling = 1;

        /// <summary>
        /// The share of its wearer's motion that it is simply carried along with. Left all its inertia, a cloak goes
        /// over the head at the end of every lunge. What it loses in trailing, the headwind gives back.
        /// </summary>
        private const float Carried = 0.8f;

        /// <summary>Degrees by which it may swing in, out and sideways. These keep neighbours from crossing.</summary>
        private const float MostInwards = -10, MostOutwards = 72, MostSideways = 20;

        private const float HighestLift = 105;

        /// <summary>It stands for the cloth on both sides, so an obstacle there seems nearer by this share.</summary>
        private const float Spread = 0.4f;

        private readonly Vector3[] ends = new Vector3[bones.Length];
        private readonly Vector3[] velocities = new Vector3[bones.Length];
        private Vector3 lastAnchor;
        private Vector3 trailingUp = Vector3.UnitY;
        private Vector3 down, away, sideways;

        /// <summary>How much further than others it stays from obstacles, so that a cloak lies over a skirt.</summary>
        public float Clearance { get; init; }

        private SceneObject Anchor => bones[0].Parent!;

        internal void Hang(Cloth cloth)
        {
            (lastAnchor, trailingUp) = (Anchor.Position, Anchor.Up);
            for (int i = 0; i < bones.Length; i++)
            {
                bones[i].LocalRotation = Quaternion.Identity;
                (ends[i], velocities[i]) = (bones[i].ToWorld(Reach(i)), Vector3.Zero);
            }

            for (int step = 0; step < SettlingSteps; step++) Swing(cloth, LongestStep, breeze: 0);
        }

        internal void Swing(Cloth cloth, float elapsed, float breeze = Breeze)
        {
            trailingUp = Vectors.Slerp(trailingUp, Anchor.Up, 1 - MathF.Exp(-TumbleFollow * elapsed));
            Quaternion levelling = Levelling();
            (down, away) = (levelling * -Anchor.Up, levelling * Heading(outwards));
            sideways = Vector3.Cross(down, away);

            Vector3 shift = Anchor.Position - lastAnchor;
            Vector3 headwind = Vectors.MoveTowards(default, -shift * Headwind / elapsed, StrongestHeadwind);
            lastAnchor = Anchor.Position;

            for (int i = 0; i < bones.Length; i++)
            {
                SceneObject bone = bones[i];
                Vector3 start = bone.Position, before = ends[i] + shift * Carried;
                float length = Reach(i).Length() * bone.Scale.Y;

                // Weight pulls it to where it would hang on an upright wearer, so that a flared skirt keeps its flare.
                Vector3 pull = levelling * Heading(Reach(i)) * Gravity + headwind + Wind(before) * breeze;
                pull += away * (headwind.Length() * Ripple(i) + Gravity * TumbleFling * Tumbling);
                Vector3 velocity = (velocities[i] + pull * elapsed) / (1 + AirDrag * elapsed);
                Vector2 angles = Limited(before + velocity * elapsed - start);
                Vector3 free = start + Direction(angles) * length;

                // A shove from a leg is not kept as speed, or the hem would be kicked into the air.
                velocities[i] = Vectors.MoveTowards(default, (free - before) / elapsed, velocity.Length());
                if (IsCaught(cloth, start, free - start))
                {
                    angles.X = Lifted(cloth, start, angles, length);
                    velocities[i] /= 2;
                }

                Vector3 end = start + Direction(angles) * length;
                ends[i] = end with { Y = MathF.Max(end.Y, cloth.Position.Y + 0.04f) };
                bone.LocalRotation = Quaternion.Identity;
                bone.LocalRotation = Rotations.Between(Reach(i), bone.ToLocal(ends[i]));
            }
        }

        private static Vector3 Wind(Vector3 place)
        {
            float phase = (float)(Time.Now % (MathF.Tau * 100)) * 2.1f + place.X * 5 + place.Z * 4;
            return new Vector3(MathF.Sin(phase), 0, MathF.Sin(phase * 1.3f));
        }

        /// <summary>A wave that runs down the strand, out of step with its neighbours'.</summary>
        private float Ripple(int bone) =>
            (float)Math.Sin(Time.Now * 13 - bone * 1.9 + tip.X * 55) * bone * Flutter;

        /// <summary>From 0 for cloth that keeps up with its wearer, to 1 for a body turning over fast beneath it.</summary>
        private float Tumbling => Maths.Progress(0, 60, trailingUp.AngleTo(Anchor.Up));

        /// <summary>
        /// Undoes the wearer's lean. On one who lies, cloth stays along the body instead; on one who turns over, it
        /// comes round late and flares, rather than turning with the body like a shut umbrella.
        /// </summary>
        private Quaternion Levelling() => Rotations.Slerp(
            Rotations.Between(Anchor.Up, Vector3.UnitY),
            Rotations.Between(Anchor.Up, trailingUp),
            Maths.Progress(50, 85, Anchor.Up.AngleTo(Vector3.UnitY)));

        private Vector3 Heading(Vector3 local) => (Anchor.Rotation * (local * Anchor.Scale)).Normalized;

        /// <summary>How far a direction is swung out (x) and sideways (y), within what is allowed.</summary>
        private Vector2 Limited(Vector3 direction) => new(
            Math.Clamp(
                MathF.Atan2(Vector3.Dot(direction, away), Vector3.Dot(direction, down)) * Maths.ToDegrees,
                MostInwards,
                MostOutwards),
            Math.Clamp(90 - direction.AngleTo(sideways), -MostSideways, MostSideways));

        private Vector3 Direction(Vector2 angles) =>
            (down * Maths.Cos(angles.X) + away * Maths.Sin(angles.X)) * Maths.Cos(angles.Y)
            + sideways * Maths.Sin(angles.Y);

        /// <summary>The least swing out that frees it. Found finely, or cloth on a leg would shiver.</summary>
        private float Lifted(Cloth cloth, Vector3 start, Vector2 angles, float length)
        {
            for (float step = 8; step > 0.1f; step /= 4)
            {
                while (angles.X < HighestLift
                    && IsCaught(cloth, start, Direction(angles with { X = angles.X + step }) * length))
                {
                    angles.X += step;
                }
            }

            return angles.X;
        }

        private bool IsCaught(Cloth cloth, Vector3 start, Vector3 reach)
        {
            foreach (Obstacle obstacle in cloth.Obstacles)
            {
                if (Touches(obstacle, start + reach) || Touches(obstacle, start + reach * 0.7f)) return true;
            }

            return false;
        }

        /// <summary>Inside an obstacle, or close behind or under one that has passed right through.</summary>
        private bool Touches(Obstacle obstacle, Vector3 point)
        {
            Vector3 axis = obstacle.To - obstacle.From;
            float share = Maths.Clamp01(Vector3.Dot(point - obstacle.From, axis) / axis.LengthSquared());
            Vector3 gap = point - obstacle.From - axis * share;
            float radius = obstacle.Radius + Clearance;
            gap -= away * Math.Clamp(Vector3.Dot(gap, away), -radius * 2, 0);
            gap -= down * Math.Clamp(Vector3.Dot(gap, down), 0, radius * 1.5f);
            gap -= sideways * Vector3.Dot(gap, sideways) * Spread;
            return gap.LengthSquared() < radius * radius;
        }

        private Vector3 Reach(int bone) => bone + 1 < bones.Length ? bones[bone + 1].LocalPosition : tip;
    }
}
