namespace Engine;

/// <summary>
/// What the backend draws, as live lists that components join while enabled and leave when disabled.
/// Walk them by index, which does not allocate. Cameras are kept sorted by depth (ties in enable order).
/// </summary>
public sealed class RenderWorld : EngineSystem
{
    private readonly List<Camera> _cameras = new();
    private readonly List<Light> _lights = new();
    private readonly List<MeshRenderer> _meshRenderers = new();
    private readonly List<SkinnedMeshRenderer> _skinnedRenderers = new();
    private readonly List<Canvas> _canvases = new();
    private readonly List<Behaviour> _particleRenderers = new();
    private bool _cameraOrderDirty;

    public override int Order => 900;

    public RenderEnvironment Environment { get; } = new();

    /// <summary>The picture quality the player chose (an index into <see cref="QualitySettings.names"/>), or -1 for none.</summary>
    public int QualityLevel { get; set; } = -1;

    /// <summary>The quality the backend draws with now, chosen or its own pick; set by the backend.</summary>
    public int ActiveQualityLevel { get; set; } = QualitySettings.High;

    public IReadOnlyList<Camera> Cameras => SortedCameras;
    public IReadOnlyList<Light> Lights => _lights;
    public IReadOnlyList<MeshRenderer> MeshRenderers => _meshRenderers;
    public IReadOnlyList<SkinnedMeshRenderer> SkinnedRenderers => _skinnedRenderers;

    /// <summary>Every enabled canvas, root or nested, in enable order; the UI system gives the draw order.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>Enabled particle systems, registered by the particle module.</summary>
    public IReadOnlyList<Behaviour> ParticleRenderers => _particleRenderers;

    internal List<Camera> SortedCameras
    {
        get
        {
            if (_cameraOrderDirty) SortCameras();
            return _cameras;
        }
    }

    internal Camera? MainCamera
    {
        get
        {
            var cameras = SortedCameras;
            for (int i = 0; i < cameras.Count; i++)
                if (cameras[i].gameObject.CompareTag(Camera.MainCameraTag)) return cameras[i];
            return cameras.Count > 0 ? cameras[0] : null;
        }
    }

    internal void Add(Camera camera)
    {
        if (_cameras.Contains(camera)) return;
        _cameras.Add(camera);
        _cameraOrderDirty = true;
    }

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    internal void MarkCameraOrderDirty() => _cameraOrderDirty = true;

    internal void Add(Light light) => AddOnce(_lights, light);

    internal void Remove(Light light) => _lights.Remove(light);

    internal void Add(Canvas canvas) => AddOnce(_canvases, canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void Add(Renderer renderer)
    {
        if (renderer is MeshRenderer m) AddOnce(_meshRenderers, m);
        else if (renderer is SkinnedMeshRenderer s) AddOnce(_skinnedRenderers, s);
    }

    internal void Remove(Renderer renderer)
    {
        if (renderer is MeshRenderer m) _meshRenderers.Remove(m);
        else if (renderer is SkinnedMeshRenderer s) _skinnedRenderers.Remove(s);
    }

    /// <summary>For the particle module: a particle system joins the drawn list while it is enabled.</summary>
    public void AddParticleRenderer(Behaviour particleSystem) => AddOnce(_particleRenderers, particleSystem);

    public void RemoveParticleRenderer(Behaviour particleSystem) => _particleRenderers.Remove(particleSystem);

    private static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item)) list.Add(item);
    }

    /// <summary>A stable insertion sort: cameras of equal depth keep their enable order.</summary>
    private void SortCameras()
    {
        _cameraOrderDirty = false;
        for (int i = 1; i < _cameras.Count; i++)
        {
            var c = _cameras[i];
            int j = i - 1;
            while (j >= 0 && _cameras[j].depth > c.depth)
            {
                _cameras[j + 1] = _cameras[j];
                j--;
            }
            _cameras[j + 1] = c;
        }
    }
}
