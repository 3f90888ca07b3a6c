/*
 * Builds the node for the cube's sounds: TrelkSounds shares its node's own source, while
 * oneShotAudio3D makes a new node and source at each call.
 */
namespace Morvaine.Content;

public static class SoundBankTemplate
{
    public static Node Build()
    {
        var audio = new SoundSource();
        return new Node("Trelk Sounds", audio, new TrelkSounds
        {
            audio = audio,
            oneShotAudio3D = () => new Node("One Shot", new SoundSource { Falloff = Sounds.Hazard }),
            jumpClips = Sounds.Jumps,
            misc = Sounds.CubeMisc,
        });
    }
}
