/*
 * Names the outlines a Sheet can have; Box is zero and so the default.
 */
namespace Veldrun.Platform;

public enum SheetShape { Box, Pill, Ribbon }
