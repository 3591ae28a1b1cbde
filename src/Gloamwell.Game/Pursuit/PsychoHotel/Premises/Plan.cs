namespace Gloamwell.Game.Pursuit.PsychoHotel.Premises;

/// <summary>Places things by the hotel's own plan, so that what is in different rooms lines up. A wall needs only x or z.</summary>
static class Plan
{
    public const float Second = Building.Storey;
    public const float Third = 2 * Building.Storey;

    extension(Room room)
    {
        public PlacedProp PutAt(Prop prop, float x, float z, float yaw = 0) =>
            room.Put(prop, x - room.Position.X, z - room.Position.Z, yaw);

        public PlacedProp HangAt(Prop prop, float x, float z, float yaw = 0) =>
            room.Hang(prop, x - room.Position.X, z - room.Position.Z, yaw);

        public void MarkAt(Surface decal, float x, float z, float width, float yaw = 0) =>
            room.Mark(decal, x - room.Position.X, z - room.Position.Z, width, yaw);

        public Vector3 FloorAt(float x, float z) => new(x, room.Position.Y, z);

        /// <summary>A cone of light that casts shadows, and stays in the room.</summary>
        public Light Beam(Vector3 from, Vector3 to, Color color, float intensity, float range, float angle) =>
            room.Spot(room.ToLocal(from), room.ToLocal(to), color, intensity, range, angle).KeyLight().KeptIn(room.Extent);

        public Bounds Extent => room.Inner.Grown(0.1f);
    }

    extension(Wall wall)
    {
        public float Along(float at) => -wall.ToLocal(new(at, 0, at)).X;

        public PlacedProp StandAt(Prop prop, float at, float gap = 0) => wall.Stand(prop, wall.Along(at), gap);

        public PlacedProp HangAt(Prop prop, float at, float height = 1.7f) => wall.Hang(prop, wall.Along(at), height);

        public void MarkAt(Surface decal, float at, float height, float width) => wall.Mark(decal, wall.Along(at), height, width);

        /// <summary>A sash window with curtains.</summary>
        public void Dressed(float along, Color curtains, float drawn = 0.25f)
        {
            wall.Window(along);
            wall.Hang(Decor.Curtains(Cloths.Fabric(curtains), drawn: drawn), along, 1.75f);
        }
    }
}
