namespace Gloamwell.Engine.Physics;

/// <summary>The way to a scene's physics, and the common colliders in a line each.</summary>
public static class PhysicsAccess
{
    extension(Scene scene)
    {
        public PhysicsWorld Physics => scene.System(static _ => new PhysicsWorld());
    }

    extension(Node node)
    {
        /// <summary>A box that reports what enters it, standing on the object's origin.</summary>
        public BoxCollider AddTrigger(Vector3 size) =>
            node.Add(new BoxCollider(size) { IsTrigger = true, Center = new(0, size.Y / 2, 0) });

        /// <summary>A sphere that reports what enters it.</summary>
        public SphereCollider AddTrigger(float radius) => node.Add(new SphereCollider(radius) { IsTrigger = true });

        /// <summary>A named box that rays find and that stops nothing.</summary>
        public Node AddTarget(string name, Vector3 middle, Vector3 size)
        {
            var target = node.Add(name, middle);
            target.Add(
                new BoxCollider(size)
                {
                    IsTrigger = true,
                    CatchesRays = true,
                    Meets = LayerMask.Only(),
                }
            );
            return target;
        }

        /// <summary>A named, unseen solid. One that is seen through lets rays by.</summary>
        public Node AddSolid(string name, Vector3 middle, Vector3 size, bool seenThrough = false)
        {
            var solid = node.Add(name, middle);
            solid.Add(new BoxCollider(size) { CatchesRays = !seenThrough });
            return solid;
        }

        /// <summary>Says what all the colliders on and below the object are to navigation agents.</summary>
        public Node AsObstacle(Obstacle kind)
        {
            foreach (var collider in node.Inside<Collider>())
                collider.Obstacle = kind;
            return node;
        }
    }
}
