namespace Gloamwell.Game.Frame.Pieces;

/// <summary>Places the pieces that many scenes share, in a line each.</summary>
public static class CommonPieces
{
    // Above a mode's own canvases, whichever was built first.
    const int DeathOrder = 40;
    internal const int PauseOrder = 50;
    const int NoInternetOrder = 60;

    extension(Scene scene)
    {
        /// <summary>The pause button, top right, and its menu.</summary>
        /// <param name="look">With a look, the menu has its sensitivity slider.</param>
        /// <param name="onEscape">False in a scene that has its own rule for Escape.</param>
        public PauseMenu AddPauseMenu(TouchCamera? look = null, bool onEscape = true) =>
            new(scene.Canvas("Pause", PauseOrder), look, onEscape);

        /// <summary>The death panel, hidden. With no handler for it, there is no button to the title.</summary>
        public DeathPanel AddDeathPanel(Action revive, Action? toTitle = null) =>
            scene.Canvas("Death", DeathOrder).Attach(new DeathPanel()).Furnished(revive, toTitle);

        /// <summary>Pauses behind a notice whenever the server cannot be reached. For modes that need it.</summary>
        public InternetConnection AddNoInternetPanel(Func<bool> isReachable) =>
            scene.Canvas("No internet", NoInternetOrder).Add(new InternetConnection(isReachable));

        /// <summary>The advert that ends a run.</summary>
        public Ads AddAds() => scene.Add(new Ads());
    }

    extension(Widget parent)
    {
        /// <summary>The button that doubles the speed while it, or its key, is held.</summary>
        public Hold FastButton(Key key = Key.F)
        {
            var hold = parent.Hold(Icons.Fast, new("빨리 감기", "Faster")).Named("Fast").Key(key);
            var controller = hold.Add(new FastGameController());
            return hold.OnHold(controller.OnPointerDown, controller.OnPointerUp);
        }

        /// <summary>
        /// A <see cref="Panels.Curtain"/> and the animator that draws it: its boolean "fadeout" darkens the picture over
        /// <paramref name="seconds"/>; clearing it lifts the black over <paramref name="liftSeconds"/>, or else the way it came.
        /// </summary>
        /// <param name="blocks">False where the player goes on clicking in the dark.</param>
        public Animator Fader(float seconds, float? liftSeconds = null, string name = "Curtain", bool blocks = true)
        {
            var curtain = parent.Curtain(name);
            curtain.Blocks = blocks;
            var animator = parent.Scene.Add(new Animator());
            var fade = animator.When("fadeout", Clip.Of(curtain).FadeTo(1, seconds));
            if (liftSeconds is { } lift)
                fade.Back(Clip.Of(curtain).FadeTo(0, lift, Ease.Out));
            else
                fade.Back();
            return animator;
        }

        /// <summary>Black that lifts as the scene begins. It takes no click.</summary>
        public void FadeIn(float seconds)
        {
            var black = parent.Sheet("Fade").Backed(Looks.Flat).Colored(Color.Black);
            parent.Add(new Animator()).Idle(Clip.Of(black).FadeTo(0, seconds).Hide());
        }
    }

    extension(Node player)
    {
        /// <summary>Mouse look, which turns this body and tilts its camera, or the camera's pivot.</summary>
        public TouchCamera AddLook(Camera camera, Node? pivot = null) => player.Add(new TouchCamera(player, camera, pivot));
    }
}
