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
    private const int BlockSamples = BlockFrames * AudioClip.Channels;

    private readonly AudioClip _clip;
    private readonly short[][] _blocks = new short[Blocks][];
    private LoopStream? _stream;

    // Blocks are made by the pool and used by the sound card's thread; each count is written by one of them. The first lap is
    // played from the opening itself, and the pool makes its own blocks, so that starting a voice copies nothing.
    private long _made;
    private long _used;
    private int _isQueued;

    public Lookahead(AudioClip clip)
    {
        _clip = clip;
        _made = Blocks;
        Queue();
    }

    public ReadOnlySpan<short> Current =>
        _used < Blocks ? _clip.Opening.AsSpan((int)_used * BlockSamples, BlockSamples) : _blocks[_used % Blocks];

    /// <summary>Whether the samples up to <paramref name="end"/>, counted from the current block's start, are ready.</summary>
    public bool Holds(int end) => (Volatile.Read(ref _made) - _used) * BlockSamples >= end;

    public void Advance()
    {
        Volatile.Write(ref _used, _used + 1);
        Queue();
    }

    public void Execute()
    {
        if (_stream is null)
        {
            // The opening is played from the clip; the first block to be made over serves to pass it by.
            _stream = _clip.OpenStream();
            var passed = _blocks[0] = new short[BlockSamples];
            for (var i = 0; i < Blocks; i++)
                _stream.Read(passed);
        }

        do
        {
            for (var made = _made; made - Volatile.Read(ref _used) < Blocks; made++)
            {
                _stream.Read(_blocks[made % Blocks] ??= new short[BlockSamples]);
                Volatile.Write(ref _made, made + 1);
            }

            // A full fence, so that the count read next is not one from before it.
            Interlocked.Exchange(ref _isQueued, 0);
        }
        while (_made - Volatile.Read(ref _used) < Blocks && Interlocked.Exchange(ref _isQueued, 1) == 0);
    }

    private void Queue()
    {
        if (Interlocked.Exchange(ref _isQueued, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }
}
