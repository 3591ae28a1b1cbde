namespace Gloamwell.Game.Frame.Pieces;

/// <summary>Pauses the game behind a notice while the server cannot be reached. It lives on a canvas.</summary>
public sealed class InternetConnection(Func<bool> isReachable) : Component, IUpdate
{
    static readonly Phrase Message = new("인터넷을 연결해주세요!", "Connect to internet!");

    AudioSource noconnection_sound = null!;

    /// <summary>The notice, to which a mode adds its way out.</summary>
    public Dialog internet_connection_panel { get; private set; } = null!;

    /// <summary>The notice has been raised, and not yet dismissed.</summary>
    public bool connection_check => internet_connection_panel.Active;

    public void Update()
    {
        if (connection_check || isReachable())
            return;
        Clock.Scale = 0;
        noconnection_sound.Play();
        internet_connection_panel.Show();
    }

    public void internet_check()
    {
        Clock.Scale = 1;
        internet_connection_panel.Hide();
    }

    protected override void OnAttach()
    {
        noconnection_sound = Node.AddSound(Sfx.Wrong);
        var panel = internet_connection_panel = ((Widget)Node).Dialog(width: 720).Hidden();
        panel.Icon(Icons.Globe, 96).Colored(Palette.Wound);
        panel.Heading(Message);
        panel.PrimaryButton(Words.Ok).Key(Key.Enter).OnClick(internet_check);
    }

    protected override void OnDisable()
    {
        if (connection_check)
            Clock.Scale = 1;
    }
}
