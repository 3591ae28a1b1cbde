namespace Gloamwell.Art.Cast;

/// <summary>
/// The dog's skeleton, each bone after its parent. At rest no bone is rotated: it stands square, facing +z. Lids close, and
/// the jaw opens, by turning about +x. Each leg is three bones in a row: upper, lower and paw.
/// </summary>
public enum DogBone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    Jaw,
    LeftEye,
    RightEye,
    LeftLid,
    RightLid,
    LeftEar,
    RightEar,
    Tail,
    TailTip,
    LeftFrontLeg,
    LeftFrontShin,
    LeftFrontPaw,
    RightFrontLeg,
    RightFrontShin,
    RightFrontPaw,
    LeftHindLeg,
    LeftHindShin,
    LeftHindPaw,
    RightHindLeg,
    RightHindShin,
    RightHindPaw,
}
