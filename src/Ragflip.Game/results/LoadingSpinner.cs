using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Results;

// The level interface's loading spinner: it registers itself when created and starts hidden; anyone may show
// or hide it. It turns while shown.
public class LoadingSpinner : Component
{
    const float DegreesPerSecond = -270f;

    static ref LoadingSpinner? _instance => ref GameSession.Current.Singletons.loadingSpinner;

    protected override void Awake()
    {
        _instance = this;
        GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    public static void SetActive(bool shown) => _instance?.GameObject.SetActive(shown);

    protected override void Update() =>
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, DegreesPerSecond * MathUtil.Deg2Rad * Time.DeltaTime);
}
