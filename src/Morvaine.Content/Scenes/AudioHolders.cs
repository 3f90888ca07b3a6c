/*
 * Builds one looping source for music and one for effects, each paired on its node with the
 * control that is given that same source.
 */
namespace Morvaine.Content;

/// <summary>The managers that hold sound from scene to scene.</summary>
public static class AudioHolders
{
    public static Node[] Managers()
    {
        var music = new SoundSource { Clip = Sounds.Music, Loops = true };
        var sound = new SoundSource();
        return
        [
            new Node("Music", music, new MusicControl(music)),
            new Node("Sound", sound, new SoundControl(sound, [Sounds.Click, Sounds.Purchase, Sounds.CountEnd, Sounds.CountTick])),
        ];
    }
}
