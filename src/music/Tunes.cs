namespace Cardlings.Music;

/// <summary>The background music. Every tune loops, and is in C, F or G major to agree with the effects.</summary>
public static class Tunes
{
    public static SoundClip Menu { get; } = MenuSongs.ComeAndPlay().ToClip();

    public static SoundClip[] Easy { get; } = [EasySongs.SlowClouds().ToClip(), EasySongs.LilyPond().ToClip()];

    public static SoundClip[] Normal { get; } = [NormalSongs.PuddleHop().ToClip(), NormalSongs.Picnic().ToClip()];

    public static SoundClip[] Hard { get; } = [HardSongs.KiteRace().ToClip(), HardSongs.BusyBeetles().ToClip()];
}
