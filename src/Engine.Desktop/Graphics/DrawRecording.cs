using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlMesh = Raylib_cs.Mesh;
using RlTexture = Raylib_cs.Texture2D;

namespace Engine.Desktop;

/// <summary>
/// One frame's drawing as the raylib calls the renderers made, kept so a bench can replay exactly that work with
/// bare raylib and compare. Filled only while a host has one attached; the lists are reused frame to frame.
/// </summary>
internal sealed class DrawRecording
{
    public struct CameraPass
    {
        public int X, Y, Width, Height;
        public CameraClearFlags Clear;
        public RlColor ClearColor;
        /// <summary>Both already transposed the way rlgl takes them.</summary>
        public Matrix4x4 Projection, View;
        public SceneLighting Lighting;
        public int FirstMesh, MeshCount;
    }

    public struct MeshDraw
    {
        public RlMesh Mesh;
        public RlColor Color;
        public RlTexture Texture;
        public Vector3 Emission;
        public bool Unlit;
        /// <summary>Drawn with the textured lit shader (else the plain one).</summary>
        public bool Textured;
        public Winding Winding;
        /// <summary>Transposed for raylib.</summary>
        public Matrix4x4 Transform;
        public bool SeeThrough;
        /// <summary>The scissor rectangle (framebuffer pixels) of the mesh's portal; zero width when unclipped.</summary>
        public (int X, int Y, int Width, int Height) Clip;
    }

    public enum UiKind { Rectangle, Rounded, Texture, NinePatch, Scissor, EndScissor, TextShader, EndTextShader, Rotate, EndRotate }

    public struct UiDraw
    {
        public UiKind Kind;
        public Rectangle Dest;
        public Rectangle Source;
        public RlColor Color;
        public RlTexture Texture;
        public float Roundness;
        public int Segments;
        public NPatchInfo Patch;
    }

    public readonly List<CameraPass> Cameras = new(4);
    public readonly List<MeshDraw> Meshes = new(256);
    public readonly List<UiDraw> Ui = new(1024);
    public int PixelWidth, PixelHeight;
    public float Scale;
    public bool ClearScreen;
    /// <summary>Whether the frame was drawn straight into the window (see <see cref="LogicalScreen.Direct"/>).</summary>
    public bool Direct;

    public void Clear()
    {
        Cameras.Clear();
        Meshes.Clear();
        Ui.Clear();
    }
}

/// <summary>What one window frame drew.</summary>
public readonly record struct FrameStats(int MeshDraws, int Triangles, int UiDraws, int MeshesCulled);
