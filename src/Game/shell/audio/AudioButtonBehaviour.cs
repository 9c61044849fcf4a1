namespace Engine.Extensions.Audio;

/// <summary>A button that clicks audibly. One that was given no controller clicks silently.</summary>
public class AudioButtonBehaviour : Button, IUiAudioBehaviour
{
    private IUiAudioController? _controller;

    public EUiAudioClip OnClickAudioClip { get; set; }

    public void Inject(IUiAudioController controller) => _controller = controller;

    public override void Click()
    {
        if (IsUsable)
        {
            _controller?.Play(OnClickAudioClip);
        }

        base.Click();
    }
}
