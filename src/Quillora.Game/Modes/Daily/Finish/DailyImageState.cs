/*
 * Names a picture tile's stages: covered, filling with stars, won.
 */
namespace Quillora.Game.Modes.Daily.Finish;

public enum DailyImageState { Lock, Unlocking, Unlock }
