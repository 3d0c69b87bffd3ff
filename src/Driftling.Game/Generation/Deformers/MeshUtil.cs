/*
 * Copies a mesh by handing the work to its Clone method.
 */
namespace Warpel;

public static class MeshUtil
{
    public static Mesh Copy(Mesh mesh) => mesh.Clone();
}
