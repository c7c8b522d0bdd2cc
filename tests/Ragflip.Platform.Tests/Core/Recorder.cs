/*
 * Gives lifecycle tests a component whose hooks, calls and coroutine each leave a line of text, so
 * that the order of events can be compared as a list.
 */
using System.Collections;
using Ragflip.Platform.Core;

namespace Ragflip.Platform.Tests.Core;

/// <summary>A component that writes every hook it receives into a shared journal.</summary>
public sealed class Recorder : Component
{
    /// <summary>
    /// Replaceable, so several recorders can write to one list and show their order relative to
    /// each other.
    /// </summary>
    public List<string> Journal = new();
    public string Label = "";

    /// <summary>
    /// The label tells recorders in a shared journal apart, as in "a.Awake"; without one the bare
    /// hook name is written.
    /// </summary>
    void Note(string hook) => Journal.Add(Label.Length > 0 ? $"{Label}.{hook}" : hook);

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected override void FixedUpdate() => Note("FixedUpdate");
    protected override void Update() => Note("Update");
    protected override void LateUpdate() => Note("LateUpdate");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");

    public void Ping() => Note("Ping");

    /// <summary>
    /// Notes a tick before its first wait and never ends by itself, so it runs until something
    /// stops it.
    /// </summary>
    public IEnumerator Ticker(float every)
    {
        while (true)
        {
            Note("Tick");
            yield return new WaitForSeconds(every);
        }
    }
}
