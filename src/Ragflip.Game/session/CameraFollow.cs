using System.Numerics;
using Ragflip.Game.Players;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Session;

// On the main camera: sits at the follow point and looks between the character and the pointer. When the
// follow point changes (the next spawn point) the camera glides over from where it was instead of cutting;
// during a jump it narrows its view a little so the character reads larger; a crash shakes it briefly.
// From a tall take-off that middle lies far below the character: the view then leans toward the character
// just enough to keep it in frame (computed for the follow point, so a glide eases into it). Arriving at such a
// spawn point, the view first looks down at the zones and then tilts up to the character, so the player sees
// where to land before the jump; it is done within the second before the character's landings count, and a
// squat cuts it short.
public class CameraFollow : Component
{
    public Transform? followPoint;
    public Transform? pointer;
    public Transform? player;
    // The share of half the view the hips may sit off its centre (the spawn point's rig sets it by the take-off's
    // height): wide enough that an ordinary jump never meets it, nearer the middle from a tall take-off.
    public float hipsInView = DefaultHipsInView;

    public const float DefaultHipsInView = 0.75f;

    const float GlideSeconds = 0.9f;
    // The zones stay in view: the look target still sits between the character and the zones' middle.
    const float JumpZoom = 0.85f, ZoomRate = 3f;
    const float ShakeSeconds = 0.4f, ShakeMetres = 0.12f;
    const float PreviewHoldSeconds = 0.5f, PreviewTiltSeconds = 0.45f;

    Transform? _glideFrom;
    Vector3 _fromPosition, _fromTarget, _lastTarget;
    float _glideLeft;
    float _baseFieldOfView, _writtenFieldOfView = float.NaN, _zoom = 1f;
    bool _wasFallen;
    float _shakeLeft;
    Transform? _controllerOf;
    PlayerBF? _controller;
    // Seconds left of the look at the zones on arriving at a tall take-off (hold, then tilt up).
    float _previewLeft;

    /// <summary>Whether the view is still on the zones (or tilting up from them) after arriving at a tall take-off.</summary>
    public bool PreviewingZones => _previewLeft > 0f;

    // After the frame's updates, so the camera sees where the followers went this frame.
    protected override void LateUpdate()
    {
        if (followPoint == null || pointer == null || player == null) return;
        var target = (player.Position + pointer.Position) / 2f;
        var position = followPoint.Position;
        var kept = KeepInView(position, target, player.Position);
        if (_glideFrom != followPoint)
        {
            if (_glideFrom != null) StartGlide();
            _previewLeft = kept != target ? PreviewHoldSeconds + PreviewTiltSeconds : 0f;
        }
        _glideFrom = followPoint;
        target = Preview(kept, pointer.Position);
        if (_glideLeft > 0f)
        {
            _glideLeft = MathF.Max(0f, _glideLeft - Time.DeltaTime);
            float t = SmoothStep(1f - _glideLeft / GlideSeconds);
            position = Vector3.Lerp(_fromPosition, position, t);
            target = Vector3.Lerp(_fromTarget, target, t);
        }
        Transform.Position = position + Shake(target - position);
        Transform.LookAt(target);
        _lastTarget = target;
        Frame();
    }

    void StartGlide()
    {
        _fromPosition = Transform.Position;
        // From the point it was looking at, so the view pans across instead of swinging round a point beside it.
        _fromTarget = _lastTarget;
        _glideLeft = GlideSeconds;
    }

    // The look target turned about the camera toward the character until the character is no further off the
    // view's centre than the share of half the view allows; where it already is, the target stays as it is.
    Vector3 KeepInView(Vector3 position, Vector3 target, Vector3 character)
    {
        var toTarget = target - position;
        var toCharacter = character - position;
        float distance = toTarget.Length();
        if (distance < 1e-4f || toCharacter.LengthSquared() < 1e-8f || GetComponent<Camera>() is not { } camera) return target;
        var view = toTarget / distance;
        var look = Vector3.Normalize(toCharacter);
        float off = MathF.Acos(Math.Clamp(Vector3.Dot(view, look), -1f, 1f));
        float limit = hipsInView * camera.FieldOfView / 2f * MathUtil.Deg2Rad;
        if (off <= limit) return target;
        if (off > MathF.PI - 1e-3f) return position + look * distance;
        var turned = (view * MathF.Sin(limit) + look * MathF.Sin(off - limit)) / MathF.Sin(off);
        return position + Vector3.Normalize(turned) * distance;
    }

    static float SmoothStep(float t) => t * t * (3f - 2f * t);

    // While previewing, the look target lies on the zones' middle, then tilts over to the ordinary one.
    Vector3 Preview(Vector3 target, Vector3 zones)
    {
        if (_previewLeft <= 0f) return target;
        if (_controller != null && _controller.IsLive && (_controller.squatting || _controller.jumping))
            _previewLeft = MathF.Min(_previewLeft, PreviewTiltSeconds);
        _previewLeft = MathF.Max(0f, _previewLeft - Time.DeltaTime);
        float t = SmoothStep(Math.Clamp(_previewLeft / PreviewTiltSeconds, 0f, 1f));
        return Vector3.Lerp(target, zones, t);
    }

    // Sideways and up from the view line, fading out; a new crash starts it again.
    Vector3 Shake(Vector3 view)
    {
        if (PlayerBF.fallen && !_wasFallen) _shakeLeft = ShakeSeconds;
        _wasFallen = PlayerBF.fallen;
        if (_shakeLeft <= 0f) return Vector3.Zero;
        _shakeLeft = MathF.Max(0f, _shakeLeft - Time.DeltaTime);
        float fade = _shakeLeft / ShakeSeconds, phase = _shakeLeft * 60f;
        var side = Vector3.Normalize(Vector3.Cross(view, Vector3.UnitY));
        return (side * MathF.Sin(phase) + Vector3.UnitY * MathF.Cos(phase * 1.3f)) * ShakeMetres * fade;
    }

    // The character is framed larger while it is in the air, and the view eases back for the next attempt.
    void Frame()
    {
        var camera = GetComponent<Camera>();
        if (camera == null) return;
        // Whoever else sets the view (a tablet's wider one) sets the base it zooms from.
        if (camera.FieldOfView != _writtenFieldOfView) _baseFieldOfView = camera.FieldOfView;
        if (_controllerOf != player)
        {
            _controllerOf = player;
            _controller = Find("Player")?.GetComponent<PlayerBF>();
        }
        bool airborne = _controller != null && _controller.IsLive && _controller.jumping && !PlayerBF.fallen;
        _zoom = MathUtil.Lerp(_zoom, airborne ? JumpZoom : 1f, Time.DeltaTime * ZoomRate);
        camera.FieldOfView = _writtenFieldOfView = _baseFieldOfView * _zoom;
    }
}
