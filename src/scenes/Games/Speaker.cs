using Cardlings.Speech;

namespace Cardlings.Scenes;

/// <summary>Makes its object's button read the instruction aloud.</summary>
internal sealed class Speaker : Component
{
    protected override void OnStart() => Owner.Get<Button>().Clicked += Speak;

    private void Speak()
    {
        TTS.instance?.CreateAudio(Menu.Rubric);

        // Taps pile up while the game waits for the service, and each of them would make it wait again.
        var button = Owner.Get<Button>();
        button.Interactable = false;
        After(1.5f, () => button.Interactable = true);
    }
}
