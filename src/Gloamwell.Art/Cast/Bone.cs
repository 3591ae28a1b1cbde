namespace Gloamwell.Art.Cast;

/// <summary>
/// The skeleton that all people share, each bone after its parent. At rest no bone is rotated: the model faces +z with
/// its right hand at +x, its arms hang 35 degrees out with the palms inwards, and its legs and fingers are straight.
/// Lids close, and the jaw opens, by turning about +x.
/// </summary>
public enum Bone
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
    LeftShoulder,
    LeftArm,
    LeftForearm,
    LeftHand,
    LeftThumb,
    LeftThumbTip,
    LeftIndex,
    LeftIndexTip,
    LeftMiddle,
    LeftMiddleTip,
    LeftRing,
    LeftRingTip,
    LeftLittle,
    LeftLittleTip,
    RightShoulder,
    RightArm,
    RightForearm,
    RightHand,
    RightThumb,
    RightThumbTip,
    RightIndex,
    RightIndexTip,
    RightMiddle,
    RightMiddleTip,
    RightRing,
    RightRingTip,
    RightLittle,
    RightLittleTip,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,

    /// <summary>Slides, and does not turn: it draws the brows down and the upper lip up.</summary>
    Brow,
    Lip,
}
