import loadEngine from "@echogarden/espeak-ng-emscripten";

// The engine seeds the noise of its breaths and hisses from the clock, and the same line must give the same bytes.
Date.now = () => 0;

const engine = await loadEngine();
const speaker = new engine.eSpeakNGWorker();
speaker.set_voice("en-us"); // The bindings set memory aside at their first call, which the copy below must include.

// The engine carries phases and noise over from line to line. Each line starts from this copy of its memory, so that
// a line sounds the same whichever lines this process spoke before.
const freshMemory = engine.HEAPU8.slice(0, (engine.HEAP32.findLastIndex((word) => word !== 0) + 1) * 4);

/** Given a string, the bindings would keep a buffer for it across lines, in memory that has since been reset. */
function inEngine(text) {
  const bytes = Buffer.from(text + "\0");
  const address = engine._malloc(bytes.length);
  engine.HEAPU8.set(bytes, address);
  return address;
}

/** Returns the spoken text at 22,050 samples a second. */
export function speak({ voice, text, wordsPerMinute, pitch, range }) {
  engine.HEAPU8.set(freshMemory);
  engine.HEAPU8.fill(0, freshMemory.length);
  if (speaker.set_voice(inEngine(voice)) !== 0) throw new Error(`there is no voice "${voice}"`);
  speaker.set_rate(wordsPerMinute);
  speaker.set_pitch(pitch);
  speaker.set_range(range);
  speaker.set_volume(60); // At full volume the engine clips loud vowels.

  const blocks = [];
  speaker.synthesize(inEngine(text), (block) => void blocks.push(block));

  const samples = new Float32Array(blocks.reduce((count, block) => count + block.length, 0));
  let next = 0;
  for (const block of blocks) for (const sample of block) samples[next++] = sample / 32768;
  return samples;
}
