/*
 * Plays looping music through one source and effects through two others, each kind behind its own
 * stored switch. SetSoundSettings loads and shows both switches; before that they are 0, which
 * keeps everything silent, so MainManager calls it ahead of its first PlayMusic. The other play
 * methods lead to PlayMusic or PlayEffect, which check the switch and skip a missing clip.
 * Toggling the music mutes its source, while toggling the effects only decides whether later ones
 * start.
 */
namespace Cardlings.Shell;

/// <summary>The music, the effects and their two switches, for the whole run.</summary>
public sealed class SoundManager : LongLived<SoundManager>
{
    // Stored as numbers. Only 1 plays, but the switches show and toggle everything other than 0 as on.
    private int soundIsOn;
    private int fxIsOn;

    public required SoundSource soundAudioSource { get; init; }
    public required SoundSource fxAudioSource { get; init; }
    /// <summary>
    /// Lets a celebration play clearAC apart from soundLevelUp, which uses the first source.
    /// PlayStop does not reach this one.
    /// </summary>
    public required SoundSource fxAudioSource2 { get; init; }

    public SoundClip? clickAC { get; init; }
    public SoundClip? soundSelect { get; init; }
    public SoundClip? soundUnselect { get; init; }
    public SoundClip? soundCorrect { get; init; }
    public SoundClip? soundWrong { get; init; }
    public SoundClip? soundLevelUp { get; init; }
    public SoundClip? soundPop { get; init; }
    public SoundClip? clearAC { get; init; }
    public SoundClip? MainBGM { get; init; }
    /// <summary>
    /// Each pool needs at least one entry, since PlayOneOf indexes into it. An entry may be null
    /// and then starts nothing.
    /// </summary>
    public required SoundClip?[] GameBGM_Easy { get; init; }
    public required SoundClip?[] GameBGM_Normal { get; init; }
    public required SoundClip?[] GameBGM_Hard { get; init; }

    /// <summary>The volume of the last <see cref="PlayMusic"/>.</summary>
    public float volume { get; private set; } = 1;

    // A switch is shown either by a pair of objects or, without them, by a sprite on the menu's switch image.
    public SceneObject? musicOnImage { get; set; }
    public SceneObject? musicOffImage { get; set; }
    public SceneObject? fxOnImage { get; set; }
    public SceneObject? fxOffImage { get; set; }
    public Sprite? imgMusicOn { get; init; }
    public Sprite? imgMusicOff { get; init; }
    public Sprite? imgFxOn { get; init; }
    public Sprite? imgFxOff { get; init; }

    public void SetSoundSettings()
    {
        soundIsOn = Engine.Settings.GetInt("sound", 1);
        fxIsOn = Engine.Settings.GetInt("fx", 1);
        SetMusicOptionUI();
        SetFxOptionUI();
    }

    public void SaveSoundFxSettings()
    {
        Engine.Settings.Set("sound", soundIsOn);
        Engine.Settings.Set("fx", fxIsOn);
        Engine.Settings.Save();
    }

    /// <summary>
    /// Only mutes or unmutes: music that was never started waits for the next <see cref="PlayMusic"/>.
    /// </summary>
    public void ChangeSoundOptions()
    {
        Engine.Log.Info("ChangeSoundOptions");
        // Any value but 0 goes to 0 first: a stored 2 becomes 0, and the next press makes it 1.
        soundIsOn = soundIsOn == 0 ? 1 : 0;
        soundAudioSource.Mute = soundIsOn == 0;
        Engine.Log.Info($"sound : {soundIsOn}");
        SaveSoundFxSettings();
        SetMusicOptionUI();
    }

    public void ChangeFxOptions()
    {
        Engine.Log.Info("ChangeFxOptions");
        fxIsOn = fxIsOn == 0 ? 1 : 0;
        Engine.Log.Info($"fx : {fxIsOn}");
        SaveSoundFxSettings();
        SetFxOptionUI();
    }

    public void PlayMusic(SoundClip? ac, float vol)
    {
        // Returning here leaves the remembered volume and whatever the source already plays as
        // they were.
        if (soundIsOn != 1 || ac is null) return;
        volume = vol;
        soundAudioSource.Loop = true;
        soundAudioSource.Volume = volume;
        soundAudioSource.Clip = ac;
        soundAudioSource.Play();
    }

    /// <summary>Plays nothing: game music belongs to a level.</summary>
    public void PlayGameBGM() { }

    public void PlayGameBGM_1() => PlayOneOf(GameBGM_Easy, 0.2f);

    public void PlayGameBGM_2() => PlayOneOf(GameBGM_Normal, 0.2f);

    public void PlayGameBGM_3() => PlayOneOf(GameBGM_Hard, 0.3f);

    /// <summary>
    /// Max itself has to stay out of the results, because PlayOneOf uses them as an index.
    /// </summary>
    public int RandomMusic(int Max) => Engine.Random.Integer(0, Max);

    public void DivideVolume(int div)
    {
        // Divides the remembered volume and not the source's current one, so calls do not add up:
        // after music at 0.2, a div of 2 gives 0.1 each time, and 1 brings back 0.2.
        if (soundIsOn == 1) soundAudioSource.Volume = volume / div;
    }

    public void StopMusic()
    {
        if (soundIsOn == 1) soundAudioSource.Stop();
    }

    public void PlayClick() => PlayOneTime(clickAC);

    public void PlayOneTime(SoundClip? ac) => PlayEffect(fxAudioSource, ac);

    public void PlayOneTime2(SoundClip? ac) => PlayEffect(fxAudioSource2, ac);

    public void PlayStop()
    {
        if (fxIsOn == 1) fxAudioSource.Stop();
    }

    protected override void OnEnable() => soundAudioSource.Resume();

    protected override void OnStart() => SetSoundSettings();

    protected override void OnDisable() => soundAudioSource.Pause();

    private void PlayOneOf(SoundClip?[] pool, float vol) => PlayMusic(pool[RandomMusic(pool.Length)], vol);

    private void PlayEffect(SoundSource source, SoundClip? clip)
    {
        if (fxIsOn == 1 && clip is not null) source.PlayOnce(clip);
    }

    private void SetMusicOptionUI()
    {
        // Without the pair this goes through Menu, which throws while no menu is registered.
        // OnStart comes this way, so a menu has to be there by then.
        if (musicOnImage is not null) ShowOneOf(musicOnImage, musicOffImage, soundIsOn != 0);
        else Menu.imgMusicSwitch.Sprite = soundIsOn != 0 ? imgMusicOn : imgMusicOff;
    }

    private void SetFxOptionUI()
    {
        if (fxOnImage is not null) ShowOneOf(fxOnImage, fxOffImage, fxIsOn != 0);
        else Menu.imgFxSwitch.Sprite = fxIsOn != 0 ? imgFxOn : imgFxOff;
    }

    private static void ShowOneOf(SceneObject on, SceneObject? off, bool isOn)
    {
        on.Active = isOn;
        // The object for "off" may be missing; then only the other one is switched.
        off?.Active = !isOn;
    }
}
