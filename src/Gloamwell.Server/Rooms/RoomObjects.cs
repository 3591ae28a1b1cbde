using Gloamwell.Protocol.Rooms;

namespace Gloamwell.Server.Rooms;

/// <summary>A room's networked objects, and where each was last.</summary>
internal sealed class RoomObjects
{
    readonly OrderedDictionary<int, string> resources = [];
    readonly Dictionary<int, Placement> places = [];
    readonly HashSet<int> moved = [];

    public bool Has(int view) => resources.ContainsKey(view);

    /// <summary>False if its identifier is taken, or beyond its spawner's share.</summary>
    public bool TrySpawn(Request.Spawn spawn)
    {
        var view = spawn.Placement.View;
        if (view % ViewIds.Range is 0 or > RoomLimits.ObjectsOfPlayer || !resources.TryAdd(view, spawn.Resource))
            return false;
        places[view] = spawn.Placement;
        return true;
    }

    public void Move(Placement placement)
    {
        places[placement.View] = placement;
        moved.Add(placement.View);
    }

    public void Forget(int player)
    {
        foreach (var view in resources.Keys.Where(view => ViewIds.SpawnerOf(view) == player).ToList())
        {
            resources.Remove(view);
            places.Remove(view);
            moved.Remove(view);
        }
    }

    /// <summary>The latest place of all that has moved since the last time, if anything has.</summary>
    public Report.Moved? TakeMovement()
    {
        if (moved.Count == 0)
            return null;
        var movement = new Report.Moved([.. moved.Select(view => places[view])]);
        moved.Clear();
        return movement;
    }

    public IEnumerable<Report> Replay()
    {
        foreach (var (view, resource) in resources)
            yield return new Report.Spawned(resource, places[view]);
        yield return new Report.Moved([.. places.Values.Where(place => ViewIds.IsPlaced(place.View))]);
    }
}
