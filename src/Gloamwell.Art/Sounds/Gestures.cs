using Gloamwell.Art.Synth;

namespace Gloamwell.Art.Sounds;

/// <summary>The layers that several stock sounds share, and that a mode's own sounds may use.</summary>
public static class Gestures
{
    extension(Studio s)
    {
        /// <summary>Notes in turn, <paramref name="every"/> seconds apart; at 0 they are a chord.</summary>
        public Wave Phrase(Instrument instrument, float every, string notes, float held = 0)
        {
            string[] names = notes.Split(' ');
            return s.Repeat(names.Length, every, n => instrument(s, Pitch.Hz(names[n]), MathF.Max(every, held))).Full();
        }

        /// <summary>A heel, then the ball of the foot, on whatever <paramref name="contact"/> sounds like.</summary>
        public Wave Footfall(Func<Wave> contact, float weight, float scuff) =>
            contact()
            + s.Thud(0.11f, s.About(85)) * weight
            + (contact() * 0.4f + s.Noise(0.09f).BandPass(s.About(2600)).Struck(0.015f) * scuff).At(s.About(0.075f, 0.25f));

        /// <summary>Small metal things knocking together.</summary>
        public Wave Jingle(float length, float hz) =>
            s.Scatter(length, [90, 55, 12, 0], () => s.Strike(Resonator.Bar, s.About(hz, 0.3f), s.Between(0.05f, 0.22f)));

        /// <summary>A sprung catch: it rides over, then drops home.</summary>
        public Wave Latch(float hz) =>
            s.Hit(Resonator.Sheet, s.About(hz * 1.3f), 0.05f) * 0.5f
            + s.Hit(Resonator.Sheet, s.About(hz), 0.1f).At(s.About(0.05f, 0.2f));

        /// <summary>A dry hinge or board.</summary>
        public Wave Creak(float length, Contour slips, float hz = 340) =>
            s.Friction(length, slips, 0.035f).Ring(Resonator.Wood, s.About(hz), 16).Fade(length * 0.12f, length * 0.2f);

        /// <summary>One thing dragged over another.</summary>
        public Wave Scrape(float length, Resonator body, float hz) =>
            (s.Friction(length, s.Wander(70, 190, 5), 0.6f) + s.Noise(length) * 0.06f)
                .Ring(body, hz, 22)
                .Fade(length * 0.15f, length * 0.3f);

        /// <summary>A thing dropped, bouncing ever faster and weaker.</summary>
        public Wave Bounce(Func<Wave> hit, float gap) =>
            s.Stack(5, n => hit().At(gap * (1 - MathF.Pow(0.6f, n)) / 0.4f) * MathF.Pow(0.5f, n));

        /// <summary>An electric arc: mains buzz torn by its own sputtering.</summary>
        public Wave Arc(float length) =>
            (s.Saw(length, 120).HighPass(900).Shape(s.Wander(0, 1, 3 + (int)(length * 45))) + s.Crackle(length, 240, 4500)).Drive(
                4
            );

        /// <summary>A gun's crack, blast and thump; <paramref name="bore"/> is 1 for a pistol.</summary>
        public Wave Shot(float bore) =>
            (
                s.Burst(0.025f, 3500, 0.4f)
                + s.Noise(0.22f * bore).LowPass([6000, 1400, 500]).Struck()
                + s.Thud(0.17f * bore, 105 / bore) * 0.8f
            ).Drive(5);

        /// <summary>The sub drop and slam under a sting.</summary>
        public Wave Boom(float length) =>
            (
                s.Sine(length, [95, 52, 40, 33, 28]).Struck(0.003f)
                + s.Rumble(length, [900, 200, 90]).Struck() * 0.8f
                + s.Burst(0.12f, 1300, 0.4f) * 0.6f
            ).Drive(2.5f);

        /// <summary>Strings a semitone or so apart, all sliding along <paramref name="hz"/>.</summary>
        public Wave Cluster(float length, Contour hz, int notes = 5) =>
            s.Stack(notes, n => s.Bows(length, hz * MathF.Pow(1.068f, n), 2, 0.012f));

        /// <summary>A bubble, whose pitch rises as it nears the surface.</summary>
        public Wave Droplet(float hz) => s.Sine(0.05f, [hz, hz * 1.2f, hz * 1.9f]).Struck();

        /// <summary>Both valves of one heartbeat.</summary>
        public Wave LubDub(float gap) => (s.Thud(0.2f, 62) + s.Thud(0.15f, 78).At(gap) * 0.7f).LowPass(260).Drive(2);

        /// <summary>A breath in and a breath out.</summary>
        public Wave InAndOut(float length, float bright) =>
            s.Breath(length * 0.38f, "xe", bright * 1.15f) * 0.6f + s.Breath(length * 0.5f, "aox", bright).At(length * 0.42f);

        /// <summary>A clapper hammering a gong.</summary>
        public Wave Trill(float length, float hz) =>
            s.Repeat(
                    (int)(length * 21),
                    1 / 21f,
                    n => s.Strike(Resonator.Glass, n % 2 == 0 ? hz : hz * 1.21f, 0.7f) + s.Tick(3000) * 0.4f,
                    0.003f
                )
                .Full();

        /// <summary>A sharp bark: the jaw opens and shuts in a sixth of a second.</summary>
        public Wave Woof(float pitch) =>
            (
                s.Voice(Throats.Dog, 0.2f, Contour.Through(2, 3.3f, 2.9f, 2.2f, 1.5f) * pitch, "oaaou")
                    .Shape([1, 1, 0.5f, 0])
                    .Fade(0.01f, 0.02f)
                + s.Thud(0.12f, 170) * 0.3f
            ).Drive(3);
    }
}
