/*
 * Gives routines the end-of-frame wait under a shared name.
 */
namespace Core;

public static class Global
{
    public static Wait WaitEndFrame => Wait.EndOfFrame;
}
