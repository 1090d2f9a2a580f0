/*
 * Adds reverberation in place to one or two channels of samples. AddTo sums them into one input,
 * passes it frame by frame through Echoes and adds what comes back. Echoes smears the input
 * through the diffusers, then feeds it to delay lines whose damped, weakened outputs are mixed and
 * pushed in again. The filters and delays carry state from frame to frame, so frames must come in
 * order.
 */
namespace Moonfable.Engine.Synthesis;

/// <summary>Reverberation from eight delay lines that feed one another. The tail is its time to fall by 60 dB, in seconds.</summary>
sealed class Room(float wetness, float tail)
{
    const float DampingHertz = 5500;
    const float BoomHertz = 220;
    const float Diffusion = 0.6f;

    // Primes, so that no two echoes ever line up.
    static readonly int[] LineFrames = [743, 887, 1049, 1223, 1427, 1657, 1901, 2179];
    static readonly int[] DiffuserFrames = [113, 163, 241, 397];

    public float AudibleTail => wetness > 0 ? tail / 2 : 0;

    public void AddTo(float[][] channels, bool loops)
    {
        if (wetness == 0) return;
        var (left, right, frames) = (channels[0], channels[^1], channels[0].Length);
        var echoes = new Echoes(tail);

        // A loop begins in the echoes of its own end.
        for (var i = loops ? -Score.FramesIn(1.5f * tail) : 0; i < 0; i++)
        {
            // The remainder of a negative number is negative in C#: with 100 frames, -250 gives
            // -50 and then frame 50.
            var frame = (i % frames + frames) % frames;
            echoes.Next(left[frame] + right[frame]);
        }
        for (var i = 0; i < frames; i++)
        {
            // Both samples are read before either is changed. A mono sound has one array under
            // both names, so the check below keeps it from being written twice.
            var wet = wetness * echoes.Next(left[i] + right[i]);
            left[i] += wet.X;
            if (right != left) right[i] += wet.Y;
        }
    }

    sealed class Echoes(float tail)
    {
        readonly Delay[] diffusers = [.. DiffuserFrames.Select(frames => new Delay(frames))];
        readonly Delay[] lines = [.. LineFrames.Select(frames => new Delay(frames))];
        readonly LowPass[] walls = [.. LineFrames.Select(_ => new LowPass(DampingHertz))];
        /// <summary>
        /// A longer line is passed less often, so it must lose more each time for all to die
        /// together: with a tail of 0.6 s, 743 frames keep 0.77 and 2179 keep 0.46.
        /// </summary>
        readonly float[] losses = [.. LineFrames.Select(frames => MathF.Exp(-Envelope.SixtyDecibels * frames / (tail * Score.SampleRate)))];
        readonly float[] heard = new float[LineFrames.Length];
        /// <summary>
        /// Not readonly, since Next would then change a copy of the struct and the filter would
        /// never move.
        /// </summary>
        LowPass boom = new(BoomHertz);

        public Vector2 Next(float input)
        {
            input = Diffuse(input - boom.Next(input)) / 4;
            float sum = 0;
            // All lines are read before any is pushed, because a push overwrites the oldest sample
            // and each line takes in what others gave.
            for (var i = 0; i < lines.Length; i++) sum += heard[i] = walls[i].Next(lines[i].Oldest) * losses[i];
            // A Householder reflection spreads each line over all the others and loses no energy.
            var spread = 2 * sum / lines.Length;
            for (var i = 0; i < lines.Length; i++) lines[i].Push(heard[(i + 3) % lines.Length] - spread + (i % 3 == 0 ? -input : input));
            return new(heard[0] - heard[3] + heard[4] - heard[7], heard[1] - heard[2] + heard[5] - heard[6]);
        }

        float Diffuse(float input)
        {
            foreach (var diffuser in diffusers)
            {
                // An all-pass step: it spreads a click over time but leaves the balance of
                // frequencies as it was.
                var stored = input + Diffusion * diffuser.Oldest;
                input = diffuser.Oldest - Diffusion * stored;
                diffuser.Push(stored);
            }
            return input;
        }
    }

    sealed class Delay(int frames)
    {
        readonly float[] samples = new float[frames];
        int cursor;

        public float Oldest => samples[cursor];

        public void Push(float sample)
        {
            samples[cursor] = sample;
            if (++cursor == samples.Length) cursor = 0;
        }
    }
}
