/*
 * Assembles the objects for sound, for advertisements and, where a speech service is given, for
 * speech. Build yields them one at a time; each private method creates the sources or the provider
 * that its component needs and puts the same instances both on the object and into that component.
 * Since Build is an iterator, nothing exists until the caller enumerates it, and a second
 * enumeration would create a second set.
 */
using Cardlings.Ads;
using Cardlings.Music;
using Cardlings.Shell;
using Cardlings.Speech;

namespace Cardlings.Scenes;

/// <summary>The objects that come with the first scene and stay for the whole run.</summary>
internal static class ServiceObjects
{
    public static IEnumerable<SceneObject> Build(SpeechService? speech, HttpsClient http)
    {
        yield return Audio();
        yield return Advertisements();
        // Without a speech service the sequence ends after two objects and http goes unused.
        if (speech is not null) yield return Speech(speech, http);
    }

    private static SceneObject Audio()
    {
        var manager = new SoundManager
        {
            soundAudioSource = new SoundSource(),
            fxAudioSource = new SoundSource(),
            fxAudioSource2 = new SoundSource(),
            clickAC = Effects.Click,
            soundSelect = Effects.Select,
            soundUnselect = Effects.Unselect,
            soundCorrect = Effects.Correct,
            soundWrong = Effects.Wrong,
            soundLevelUp = Effects.LevelUp,
            soundPop = Effects.Pop,
            clearAC = Effects.Clear,
            MainBGM = Tunes.Menu,
            GameBGM_Easy = Tunes.Easy,
            GameBGM_Normal = Tunes.Normal,
            GameBGM_Hard = Tunes.Hard,
            imgMusicOn = Art.Ui("music-on"),
            imgMusicOff = Art.Ui("music-off"),
            imgFxOn = Art.Ui("effects-on"),
            imgFxOff = Art.Ui("effects-off"),
        };
        return new SceneObject("Audio")
            .With(manager.soundAudioSource, manager.fxAudioSource, manager.fxAudioSource2, manager);
    }

    /// <summary>
    /// When online, GameManager.GoHome passes percent to RandomNumber and shows an interstitial
    /// only if that returns true.
    /// </summary>
    private static SceneObject Advertisements()
    {
        var provider = new HouseAdProvider(new HouseAdArt());
        return new SceneObject("Advertising") { SortingOrder = Layer.Ads }.With(provider, new AdManager(provider)
        {
            percent = 30,
            useAdmobTopBanner = true,
            useAdmobBottomBanner = true,
            useAdmobRectBanner = true,
            useAdmobInterstitial = true,
            useAdmobRewarded = true,
        });
    }

    private static SceneObject Speech(SpeechService service, HttpsClient http)
    {
        var source = new SoundSource();
        return new SceneObject("Speech").With(source, new TTS(service, http) { audioSource = source });
    }
}
