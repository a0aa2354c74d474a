/*
 * Builds a pose of offsets from rest, one slot per skeleton channel, and writes it to the bones
 * once at the end. Apply starts from neutral and takes the layers in order: SampleLayer fills
 * layerPose from the layer's visits, and LayOver merges it into result under the layer's mask and
 * weight. The buffers are reused, so each is overwritten before it is read.
 */
namespace Featherbrain.Engine.Animation;

/// <summary>Mixes what the layers are playing into one pose and puts the skeleton in it.</summary>
internal sealed class PoseMixer(Skeleton skeleton, LayerPlayer[] layers)
{
    private readonly bool[][] masks = [.. layers.Select(layer => skeleton.Mask(layer.Layer.Mask))];
    private readonly Vector4[] result = [.. skeleton.Neutral];
    private readonly Vector4[] layerPose = [.. skeleton.Neutral];
    private readonly Vector4[] statePose = [.. skeleton.Neutral];
    private readonly Vector4[] gaitPose = [.. skeleton.Neutral];

    public void Apply()
    {
        skeleton.Neutral.CopyTo(result, 0);
        for (var i = 0; i < layers.Length; i++)
        {
            if (layers[i].Weight > 0)
            {
                SampleLayer(layers[i]);
                LayOver(layers[i], masks[i]);
            }
        }

        skeleton.Write(result);
    }

    public void ReturnToRest() => skeleton.Write(skeleton.Neutral);

    private void SampleLayer(LayerPlayer layer)
    {
        // Slots that a clip doesn't move keep the pose of the layers below. An additive layer
        // starts from neutral, or LayOver would add that pose a second time.
        var below = layer.Layer.IsAdditive ? skeleton.Neutral : result;
        var playing = layer.Playing;
        // The oldest visit counts in full, whatever its fade. Two more over it, each at 0.5, leave
        // it 0.25 and get 0.25 and 0.5.
        SampleState(playing[0], below, layerPose);
        foreach (ref readonly var playback in playing[1..])
        {
            SampleState(playback, below, statePose);
            Blend(layerPose, statePose, playback.Fade);
        }
    }

    private void SampleState(in StatePlayback playback, Vector4[] below, Vector4[] pose)
    {
        below.CopyTo(pose, 0);
        if (!playback.IsEmpty)
        {
            skeleton.Sample(playback.Lower, pose);
        }

        if (playback.Mix > 0)
        {
            // Starts from the same base, so a slot that only one of the two clips moves is mixed
            // with what lies below.
            below.CopyTo(gaitPose, 0);
            skeleton.Sample(playback.Upper, gaitPose);
            Blend(pose, gaitPose, playback.Mix);
        }
    }

    private void LayOver(LayerPlayer layer, bool[] mask)
    {
        for (var i = 0; i < result.Length; i++)
        {
            if (mask[i])
            {
                var channel = skeleton.Channels[i];
                var full = layer.Layer.IsAdditive ? channel.Add(result[i], layerPose[i]) : layerPose[i];
                result[i] = layer.Weight >= 1 ? full : channel.Blend(result[i], full, layer.Weight);
            }
        }
    }

    private void Blend(Vector4[] pose, Vector4[] toward, float amount)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            pose[i] = skeleton.Channels[i].Blend(pose[i], toward[i], amount);
        }
    }
}
