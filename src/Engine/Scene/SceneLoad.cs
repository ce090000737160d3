namespace Engine;

/// <summary>The progress of an asynchronous scene load: 0..1, done once the new scene is active.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string sceneName, int frames)
    {
        SceneName = sceneName;
        TotalFrames = Math.Max(1, frames);
    }

    public string SceneName { get; }
    internal int TotalFrames { get; }
    internal int FramesDone { get; set; }
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    /// <summary>While false the load stops at 0.9 and waits, as engines do.</summary>
    public bool AllowSceneActivation { get; set; } = true;
    public event Action<SceneLoad>? Completed;
    internal void RaiseCompleted() => Completed?.Invoke(this);
}
