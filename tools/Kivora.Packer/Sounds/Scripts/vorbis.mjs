import { createOggEncoder } from "wasm-media-encoders";

const encoder = await createOggEncoder();

/** Returns an Ogg Vorbis file of one channel. */
export function encode({ sampleRate, quality }, samples) {
  // The serial number is random unless given, and the same sources must give the same bytes.
  encoder.configure({ channels: 1, sampleRate, vbrQuality: quality, oggSerialNo: 1 });

  // The encoder reuses the memory that it returns.
  const body = Buffer.from(encoder.encode([samples]));
  return Buffer.concat([body, encoder.finalize()]);
}
