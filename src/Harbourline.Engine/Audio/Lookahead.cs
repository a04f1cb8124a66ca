using Harbourline.Engine.Audio.Synthesis;

namespace Harbourline.Engine.Audio;

/// <summary>
/// Keeps a streamed clip rendered two seconds ahead of one voice, on the pool's threads, so that the sound card's thread never
/// waits for it. It begins with the clip's own opening, which is ready before any voice starts.
/// </summary>
internal sealed class Lookahead : IThreadPoolWorkItem
{
    private const int BlockFrames = 1 << 12;
    private const int Blocks = LoopPlan.OpeningFrames / BlockFrames;

    private readonly AudioClip _clip;
    private readonly short[][] _blocks = new short[Blocks][];
    private LoopStream? _stream;

    // Blocks are made by the pool and used by the sound card's thread; each count is written by one of them.
    private long _made;
    private long _used;
    private int _isQueued;

    public Lookahead(AudioClip clip)
    {
        _clip = clip;
        var opening = clip.Opening;
        for (var i = 0; i < Blocks; i++)
            _blocks[i] = opening.AsSpan(i * BlockFrames * AudioClip.Channels, BlockFrames * AudioClip.Channels).ToArray();
        _made = Blocks;
        Queue();
    }

    public ReadOnlySpan<short> Current => _blocks[_used % Blocks];

    /// <summary>Whether the samples up to <paramref name="end"/>, counted from the current block's start, are ready.</summary>
    public bool Holds(int end) => (Volatile.Read(ref _made) - _used) * BlockFrames * AudioClip.Channels >= end;

    public void Advance()
    {
        Volatile.Write(ref _used, _used + 1);
        Queue();
    }

    public void Execute()
    {
        if (_stream is null)
        {
            _stream = _clip.OpenStream();
            _stream.Read(new short[LoopPlan.OpeningFrames * AudioClip.Channels]);
        }

        do
        {
            for (var made = _made; made - Volatile.Read(ref _used) < Blocks; made++)
            {
                _stream.Read(_blocks[made % Blocks]);
                Volatile.Write(ref _made, made + 1);
            }

            Volatile.Write(ref _isQueued, 0);
        }
        while (_made - Volatile.Read(ref _used) < Blocks && Interlocked.Exchange(ref _isQueued, 1) == 0);
    }

    private void Queue()
    {
        if (Interlocked.Exchange(ref _isQueued, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }
}
