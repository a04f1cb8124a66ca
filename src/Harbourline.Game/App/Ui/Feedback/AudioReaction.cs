/*
 * Links a control's press to a sound. OnCreate subscribes to the widget's events, and both a press
 * and a direct call end in PlayAudio, which forwards the kind to the service that Construct
 * supplied.
 */
using Harbourline.App.Services.Audio;

namespace Harbourline.App.Ui.Feedback;

/// <summary>Plays a sound when its control is pressed, or when it is told to.</summary>
public sealed class AudioReaction(AudioClipTriggerType audioType) : Component
{
    private IAudioService? _audio;
    private bool _dragging;

    public AudioClipTriggerType AudioType { get; set; } = audioType;

    public void Construct(IAudioService audio) => _audio = audio;

    public void PlayAudio()
    {
        // Without Construct there is no service: the call logs a warning and stays silent instead
        // of throwing.
        if (_audio is null)
        {
            Log.Warning("AudioService is not initiated correctly because object is instantiated. "
                + "Does not play sound. Needs solution!");
        }

        _audio?.PlayAudio(AudioType);
    }

    protected override void OnCreate()
    {
        // On a node that is no widget there is nothing to press, so it sounds just when PlayAudio
        // is called.
        if (Node is not Widget widget)
            return;

        widget.DragStarted += () => _dragging = true;
        widget.DragEnded += () => _dragging = false;
        widget.Pressed += () =>
        {
            // A press that arrives during a drag makes no sound. AudioType is read at each press,
            // so a later change to it takes effect.
            if (!_dragging)
                PlayAudio();
        };
    }
}
