/*
 * Expands each plane's weighted squared distance into ten coefficients and adds them up, so SumAt
 * costs the same however many planes went in. The sum is not divided by Weight; a caller that
 * wants a mean does that itself.
 */
namespace Featherbrain.Engine.Graphics;

/// <summary>A weighted set of planes, kept in the form that gives a point's squared distances to all of them at once.</summary>
internal struct Quadric
{
    private double xx, xy, xz, yy, yz, zz, x, y, z, constant;

    public double Weight { get; private set; }

    public void AddPlane(Vector3 normal, Vector3 point, double weight)
    {
        double a = normal.X, b = normal.Y, c = normal.Z;
        // Makes normal · p + d zero on the plane, given a unit normal. An upward plane through
        // height 2 has d = -2, so at height 5 SumAt gives 25 - 20 + 4 = 9 times the weight.
        var d = -(a * point.X + b * point.Y + c * point.Z);
        (xx, xy, xz) = (xx + weight * a * a, xy + weight * a * b, xz + weight * a * c);
        (yy, yz, zz) = (yy + weight * b * b, yz + weight * b * c, zz + weight * c * c);
        (x, y, z) = (x + weight * a * d, y + weight * b * d, z + weight * c * d);
        constant += weight * d * d;
        Weight += weight;
    }

    public void Add(in Quadric other)
    {
        (xx, xy, xz) = (xx + other.xx, xy + other.xy, xz + other.xz);
        (yy, yz, zz) = (yy + other.yy, yz + other.yz, zz + other.zz);
        (x, y, z) = (x + other.x, y + other.y, z + other.z);
        constant += other.constant;
        Weight += other.Weight;
    }

    public readonly double SumAt(Vector3 point)
    {
        double a = point.X, b = point.Y, c = point.Z;
        return a * a * xx + b * b * yy + c * c * zz + 2 * (a * b * xy + a * c * xz + b * c * yz + a * x + b * y + c * z) + constant;
    }
}
