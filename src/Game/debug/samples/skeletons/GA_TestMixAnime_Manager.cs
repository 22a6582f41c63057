/*
 * Plays faces on track 0 and mouths on track 1 of one skeleton, so that either can be set without
 * naming the other. OnStart sets the first pair and routes the skeleton's sound callback to
 * AudioManager. After that, changeAnime_Test and defoMouthSet step through the name lists, sharing
 * faceNo, so the face goes on from wherever the other method left it.
 */
namespace Morvane.Game;

/// <summary>Tries out a face on one track with a mouth, and its voice, on another.</summary>
public sealed class GA_TestMixAnime_Manager(SkeletonView skeleton) : Component
{
    private const int FaceTrack = 0;
    private const int MouthTrack = 1;

    private int faceNo;
    private int voiceNo;
    private int iDefoMouth_No;

    public string[] strAnimeNoAry { get; set; } = ["01", "05", "08"];
    public string[] strVoiceAry { get; set; } = ["short", "long"];
    public string[] strDefoMouth { get; set; } = ["a", "b"];
    public float fDelayTime { get; set; } = 4;

    private AnimationState State => skeleton.State;

    public void changeAnime_Test()
    {
        State.SetAnimation(FaceTrack, Next(strAnimeNoAry, ref faceNo));
        // The voice lists hold bare names, so "short" is set as "v/short"; defoMouthSet uses its
        // names without the prefix.
        State.SetAnimation(MouthTrack, "v/" + Next(strVoiceAry, ref voiceNo));
    }

    public void defoMouthSet()
    {
        Log.Info("iDefoMouth_No: " + iDefoMouth_No);
        State.SetAnimation(FaceTrack, Next(strAnimeNoAry, ref faceNo));
        Log.Info("DefoMouthName: " + State.SetAnimation(MouthTrack, Next(strDefoMouth, ref iDefoMouth_No)).Name);
    }

    public void nextAnimePlay()
    {
        State.QueueAnimation(FaceTrack, "08", delay: fDelayTime);
        State.QueueAnimation(MouthTrack, "v/long", delay: fDelayTime);
    }

    protected override void OnStart()
    {
        State.SetAnimation(MouthTrack, "a");
        State.SetAnimation(FaceTrack, "05");
        State.SoundCallback = voice =>
        {
            AudioManager.instance._StopVOICE();
            AudioManager.instance._PlayVoice(voice);
        };
    }

    /// <summary>
    /// Returns the name at the index, then moves the caller's index on, wrapping at the end: with
    /// three names, index 2 gives the third and becomes 0. The list must not be empty.
    /// </summary>
    private static string Next(string[] names, ref int index)
    {
        var name = names[index];
        index = (index + 1) % names.Length;
        return name;
    }
}
