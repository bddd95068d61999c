namespace Lunabel.Engine.Drawing.Figures;

/// <summary>A moment of a clip, blended with where the clip before it stopped. The default is the figure at rest.</summary>
public readonly record struct Pose(
    PuppetClip? Clip, float Time, PuppetClip? Previous = null, float PreviousTime = 0, float PreviousShare = 0)
{
    internal PartPose Of(string part, PuppetRig rig)
    {
        var rest = rig.Hidden.Contains(part) ? PartPose.Rest with { Alpha = 0 } : PartPose.Rest;
        var pose = Clip?.Sample(part, Time, rest) ?? rest;
        return PreviousShare > 0 && Previous is not null ? pose.Towards(Previous.Sample(part, PreviousTime, rest), PreviousShare) : pose;
    }
}
