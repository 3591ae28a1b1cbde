using Gloamwell.Desktop;

namespace Gloamwell.Playtest;

/// <summary>What a stretch of play costs.</summary>
/// <param name="Triangles">The most that one picture had in view.</param>
/// <param name="BuildMs">How long the scene took to build, its art aside.</param>
public sealed record Measurement(
    double TickMsP50,
    double TickMsP99,
    long BytesPerTick,
    double DrawMsP50,
    double DrawMsP99,
    int Triangles,
    double BuildMs,
    long RssMb,
    int DrawCalls = 0
);

/// <summary>Takes pictures, sound and timings.</summary>
public static class RecordCommands
{
    extension(Player player)
    {
        /// <summary>What the window would show.</summary>
        public Bitmap Shot()
        {
            var picture = Screenshot.Take(player.Game);
            player.Check();
            return picture;
        }

        public void Shot(string file) => player.Shot().Save(file);

        /// <summary>Resizes the window, lets one tick lay the panels out for it, and takes the picture.</summary>
        public void Shot(string file, int width, int height)
        {
            player.Game.Ui.WindowSize = new(width, height);
            player.Tick();
            Screenshot.Save(player.Game, file, width, height);
            player.Check();
        }

        /// <summary>Runs, and gives the mix.</summary>
        public SoundData Listen(double seconds)
        {
            var (mixer, start) = (player.Game.Audio.Mixer, player.Time);
            var mix = new List<float>();
            // Reading tells the mixer that someone listens again.
            mixer.Read([]);
            player.Wait(
                seconds,
                afterEachTick: () =>
                {
                    var due = new float[(int)Math.Round((player.Time - start) * Mixer.Rate) * Mixer.Channels - mix.Count];
                    mixer.Read(due);
                    mix.AddRange(due);
                }
            );
            return SoundData.FromMix(mix);
        }

        public void Listen(double seconds, string file) => player.Listen(seconds).SaveWav(file);

        /// <summary>Runs, drawing every tick unless told not to.</summary>
        public Measurement Measure(double seconds, bool draws = true)
        {
            var game = player.Game;
            var (ticks, pictures) = (new List<TimeSpan>(), new List<PictureCost>());
            long bytes = 0;

            // The first picture makes the art and compiles the shaders, which the window does during the load.
            if (draws)
                Screenshot.Measure(game);
            double end = player.Time + seconds;
            do
            {
                long allocated = GC.GetAllocatedBytesForCurrentThread();
                player.Tick();
                bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
                ticks.Add(player.LastTick);
                pictures.Add(draws ? Screenshot.Measure(game) : default);
            } while (player.Time + game.Clock.UnscaledDelta / 2 < end);
            player.Check();

            var times = pictures.ConvertAll(picture => picture.Time);
            return new(
                Percentile(ticks, 50),
                Percentile(ticks, 99),
                bytes / ticks.Count,
                Percentile(times, 50),
                Percentile(times, 99),
                pictures.Max(picture => picture.Triangles),
                Math.Round(game.Scene.BuildTime.TotalMilliseconds, 1),
                Environment.WorkingSet >> 20,
                pictures.Max(picture => picture.DrawCalls)
            );
        }
    }

    static double Percentile(List<TimeSpan> times, int percent) =>
        Math.Round(times.Order().ElementAt((times.Count - 1) * percent / 100).TotalMilliseconds, 3);
}
