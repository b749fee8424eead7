/*
 * Receives a run's plain lines and the exceptions that World.Guard catches.
 */
namespace Tarnvale.Engine;

public interface ILog
{
    void Line(string text);

    void Failure(Exception failure);
}
