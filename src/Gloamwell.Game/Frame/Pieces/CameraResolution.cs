namespace Gloamwell.Game.Frame.Pieces;

/// <summary>Puts the ambience that was equipped when the scene started on whichever camera fills the window. Every scene has one.</summary>
public sealed class CameraResolution : Component, ILateUpdate
{
    sealed record Filter(string Key, float Aberration = 0, float Distortion = 0, float Saturation = 1);

    static readonly Filter[] Filters =
    [
        new("기본앰비언스"),
        new("낡은테이프앰비언스", Aberration: 0.7f, Distortion: 0.35f),
        new("1960s앰비언스", Saturation: 0.1f),
    ];

    readonly HashSet<Camera> filtered = [];
    Filter? filter;

    public void LateUpdate()
    {
        if (filter is not null && Camera.Of(Scene) is { } cam && filtered.Add(cam))
            (cam.Aberration, cam.Distortion, cam.Saturation) = (filter.Aberration, filter.Distortion, filter.Saturation);
    }

    protected override void Start()
    {
        filter = Filters.FirstOrDefault(each => Game.Settings.GetInt(each.Key) == 1);
        LateUpdate();
    }
}
