namespace Gloamwell.Game.Frame.Pieces;

/// <summary>Puts the ambience that was equipped when the scene started on whichever camera fills the window. Every scene has one.</summary>
public sealed class CameraResolution : Component, ILateUpdate
{
    sealed record Filter(string Key, float Aberration = 0, float Distortion = 0, float Saturation = 1)
    {
        public void PutOn(Camera cam) => (cam.Aberration, cam.Distortion, cam.Saturation) = (Aberration, Distortion, Saturation);
    }

    static readonly Filter[] Filters =
    [
        new("기본앰비언스"),
        new("낡은테이프앰비언스", Aberration: 0.7f, Distortion: 0.35f),
        new("1960s앰비언스", Saturation: 0.1f),
    ];

    readonly HashSet<Camera> filtered = [];
    Filter? filter;

    /// <summary>Puts the ambience with that equipped key on a camera, to show what it does.</summary>
    public static void Apply(string key, Camera cam) => Filters.First(each => each.Key == key).PutOn(cam);

    public void LateUpdate()
    {
        if (filter is not null && Camera.Of(Scene) is { } cam && filtered.Add(cam))
            filter.PutOn(cam);
    }

    protected override void Start()
    {
        filter = Filters.FirstOrDefault(each => Game.Settings.GetInt(each.Key) == 1);
        LateUpdate();
    }
}
