namespace Stonewake.Engine;

public sealed partial class Cloth
{
    /// <summary>A chain of bones, each the child of the one before, that hangs from the first one's parent.</summary>
    /// <param name="tip">The far end of the last bone, in its own space.</param>
    /// <param name="outwards">In the parent's space, the side of the body that it must stay on; zero for none.</param>
    public sealed class Strand(SceneObject[] bones, Vector3 tip, Vector3 outwards)
    {
        private const float Gravity = 16;
        private const float AirDrag = 3.2f;
        private const float Breeze = 1.1f;
        private const int SettlingSteps = 12;

        /// <summary>Each try at clearing a leg swings the bone outwards by this share of its length.</summary>
        private const float Nudge = 0.07f;

        private const int MostNudges = 24;

        private readonly Vector3[] ends = new Vector3[bones.Length];
        private readonly Vector3[] velocities = new Vector3[bones.Length];

        /// <summary>How hard it springs back to the shape that it was cut in.</summary>
        public float Stiffness { get; init; } = 7;

        /// <summary>How much further than others it stays from obstacles, so that a cloak lies over a skirt.</summary>
        public float Clearance { get; init; }

        internal void Hang(Cloth cloth)
        {
            for (int i = 0; i < bones.Length; i++)
            {
                bones[i].LocalRotation = Quaternion.Identity;
                ends[i] = bones[i].ToWorld(Reach(i));
            }

            for (int step = 0; step < SettlingSteps; step++)
            {
                Array.Clear(velocities);
                Swing(cloth, LongestStep * 2);
            }

            Array.Clear(velocities);
        }

        internal void Swing(Cloth cloth, float elapsed)
        {
            SceneObject anchor = bones[0].Parent!;
            Vector3 away = Heading(anchor, outwards);
            Quaternion levelling = Rotations.Between(anchor.Up, Vector3.UnitY);
            for (int i = 0; i < bones.Length; i++)
            {
                SceneObject bone = bones[i];
                bone.LocalRotation = Quaternion.Identity;
                Vector3 start = bone.Position, rest = bone.ToWorld(Reach(i));
                float length = start.DistanceTo(rest);

                // Weight pulls it to where it would hang on an upright wearer, so that a flared skirt keeps its flare.
                Vector3 weight = levelling * Heading(anchor, Reach(i)) * Gravity;
                Vector3 pull = (rest - ends[i]) * Stiffness / length + weight + Wind(ends[i]);
                Vector3 velocity = (velocities[i] + pull * elapsed) / (1 + AirDrag * elapsed);
                Vector3 free = start + (ends[i] + velocity * elapsed - start).Normalized * length;
                Vector3 end = Cleared(cloth, start, free, away, length);

                // A shove from a leg is not kept as speed, or the hem would be kicked into the air.
                if (elapsed > 0) velocities[i] = (free - ends[i]) / elapsed * (end == free ? 1 : 0.5f);
                ends[i] = end;
                bone.LocalRotation = Rotations.Between(Reach(i), bone.ToLocal(end));
            }
        }

        private static Vector3 Heading(SceneObject bone, Vector3 local) =>
            (bone.ToWorld(local) - bone.Position).Normalized;

        private static Vector3 Wind(Vector3 place)
        {
            float phase = (float)(Time.Now % (MathF.Tau * 100)) * 2.1f + place.X * 5 + place.Z * 4;
            return new Vector3(MathF.Sin(phase), 0, MathF.Sin(phase * 1.3f)) * Breeze;
        }

        private Vector3 Cleared(Cloth cloth, Vector3 start, Vector3 end, Vector3 away, float length)
        {
            for (int tries = 0; tries < MostNudges && away != Vector3.Zero && IsCaught(cloth, start, end,
                away); tries++)
            {
                Vector3 along = (end - start) / length;
                Vector3 lift = Vector3.UnitY * MathF.Max(Vector3.Dot(along, away), 0);
                end = start + (along + (away + lift) * Nudge).Normalized * length;
            }

            return end with { Y = MathF.Max(end.Y, cloth.Position.Y + 0.04f) };
        }

        /// <summary>Inside an obstacle, or close behind one that has passed right through.</summary>
        private bool IsCaught(Cloth cloth, Vector3 start, Vector3 end, Vector3 away)
        {
            foreach (Obstacle obstacle in cloth.Obstacles)
            {
                if (Touches(obstacle, end, away) || Touches(obstacle,
                    Vector3.Lerp(start, end, 0.6f), away)) return true;
            }

            return false;
        }

        private bool Touches(Obstacle obstacle, Vector3 point, Vector3 away)
        {
            Vector3 axis = obstacle.To - obstacle.From;
            float share = Maths.Clamp01(Vector3.Dot(point - obstacle.From, axis) / axis.LengthSquared());
            Vector3 gap = point - obstacle.From - axis * share;
            float radius = obstacle.Radius + Clearance;
            gap -= away * Math.Clamp(Vector3.Dot(gap, away), -radius * 2, 0);
            return gap.LengthSquared() < radius * radius;
        }

        private Vector3 Reach(int bone) => bone + 1 < bones.Length ? bones[bone + 1].LocalPosition : tip;
    }
}
